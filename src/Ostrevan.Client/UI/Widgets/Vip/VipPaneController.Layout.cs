/*
 * Lays out the membership card as one tappable row and stores its labels and progress bar in the
 * pane's fields. Setup writes the level and the caption, while the countdown keeps the time and
 * the bar current. Taps go to HandleTap, which decides at that moment between the listeners and
 * the VIP screen.
 */
namespace Ostrevan.Client.UI.Widgets.Vip;

public sealed partial class VipPaneController
{
    public static readonly Template<VipPaneController> Template = new(
        "VipPane",
        pane =>
            Ui.Row(
                    Ui.Art("rewards/vip", 52),
                    Ui.Column(
                            Ui.Label(TextStyle.Title).As(out pane.vipLevel),
                            Ui.Bar(out pane.vipLeftProgressBar, Role.Vip),
                            Ui.Row(
                                Ui.Label(TextStyle.Caption).Grow().As(out pane.activeForTimeLabel),
                                Ui.Label(TextStyle.SmallButton).Colored(Role.Vip).As(out pane.activeForTime)
                            )
                        )
                        .Gap(6)
                        .Grow(),
                    Ui.Icon(Glyph.ChevronRight)
                )
                .Gap(Ui.Margin)
                .Pad(Ui.Margin)
                .OnCard()
                .Tappable()
                .OnClick(pane.HandleTap)
    );

    private Label vipLevel;
    private Label activeForTimeLabel;
    private Label activeForTime;
    private Image vipLeftProgressBar;
}
