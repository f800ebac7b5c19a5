/*
 * Lays out the notice for a banned player: the time left and the reason on a card, above a button
 * to write to support. The template's lambda stores the three labels in the screen's fields, which
 * OnEnter and CountDown then write to.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class BanScreen
{
    [RegisterAs(ScreenIdentifier.Ban)]
    public static readonly Template<BanScreen> Template = new(
        "BanScreen",
        screen =>
            Ui.Notice(
                "orwick/sad",
                Ui.Text("ban.screen.title", TextStyle.Heading),
                Ui.Card(
                        Ui.Label(TextStyle.Caption).Centered().As(out screen.timerDescriptionText),
                        Ui.Label(TextStyle.Hero).Colored(Role.Negative).Centered().As(out screen.timerText),
                        Ui.Label(TextStyle.Body).Centered().Lines(4).As(out screen.reasonText)
                    )
                    .Pad(16),
                Ui.Button("ban.screen.contact.support")
                    .WithIcon(Glyph.EmailOutline)
                    .Named("SupportButton")
                    .OnClick(HandleSupportButtonClick)
            )
    );

    private Label timerDescriptionText;
    /// <summary>
    /// Hidden together with its description when OnEnter gets no valid payload.
    /// </summary>
    private Label timerText;
    private Label reasonText;
}
