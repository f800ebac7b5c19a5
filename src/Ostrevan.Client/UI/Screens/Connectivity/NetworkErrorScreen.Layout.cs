/*
 * Lays out the notice for a failed connection, with an explanation, a box for details and buttons
 * to copy the player id or try again. The template's lambda stores the changing widgets in the
 * screen's fields, so they are null until it has run.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class NetworkErrorScreen
{
    [RegisterAs(ScreenIdentifier.NetworkError)]
    public static readonly Template<NetworkErrorScreen> Template = new(
        "NetworkErrorScreen",
        screen =>
            Ui.Notice(
                "orwick/searching",
                Ui.Text("network.error.title", TextStyle.Heading),
                Ui.Column(
                        Ui.Label(TextStyle.Hint).Centered().As(out screen.infoText),
                        Ui.Well(Ui.Label(TextStyle.Caption).Centered().Lines(4).As(out screen.detailedReasonText))
                            .Hidden()
                            .As(out screen.detailedReasonGO)
                    )
                    .Gap(Ui.Margin),
                screen.CopyPlayerIdButton(),
                Ui.PositiveButton().Named("TryAgainButton").OnClick(screen.HandleTryAgain).As(out screen.tryAgainButton)
            )
    );

    private Label infoText;
    /// <summary>
    /// The box around the details starts hidden, so writing detailedReasonText shows nothing until
    /// this is made active.
    /// </summary>
    private SceneObject detailedReasonGO;
    private Label detailedReasonText;
    private TextButton tryAgainButton;
}
