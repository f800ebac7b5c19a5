/*
 * Builds the strip that the notice shows: a spinner and a label in a row, docked at the top within
 * the safe area. Layout fills the text and strip fields, which Say needs in order to write words
 * and show the row. The row starts hidden, so nothing appears until Say activates it.
 */
namespace Ostrevan.Client.UI.Widgets.Connectivity;

public sealed partial class ServerWaitNotice
{
    private Node Layout() =>
        Ui.Area(
            Ui.Area(
                    Ui.Row(
                            Ui.Spinner(Role.OnDark, 20),
                            Ui.Label(TextStyle.Body).Colored(Role.OnDark).Named("Text").As(out text).Grow()
                        )
                        .Gap(Ui.Margin)
                        .Pad(16, 14)
                        .On(Role.Toast, Ui.CardRadius)
                        .MaxWidth(420)
                        .Dock(Anchor.Top, inset: Ui.Margin, y: -(Ui.ToolbarHeight + Ui.Gap))
                        .Named("WaitStrip")
                        .Hidden()
                        .Set(row => strip = row.Object)
                )
                .With(new SafeArea())
        );
}
