/*
 * Builds the restart notice: a heading, a reason label left empty here, and one button. The
 * template stores the label and the button in fields, and OnEnter then sets the text and enables
 * the button.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class RestartGameScreen
{
    [RegisterAs(ScreenIdentifier.RestartGame)]
    public static readonly Template<RestartGameScreen> Template = new(
        "RestartGameScreen",
        screen =>
            Ui.Notice(
                "orwick/asleep",
                Ui.Text("restart.title", TextStyle.Heading),
                Ui.Label(TextStyle.Hint).Centered().As(out screen.restartReason),
                Ui.Button("restart.button")
                    .WithIcon(Glyph.Restart)
                    .Named("RestartButton")
                    .OnClick(screen.HandleRestart)
                    .As(out screen.restartButton)
            )
    );

    private Label restartReason;
    private TextButton restartButton;
}
