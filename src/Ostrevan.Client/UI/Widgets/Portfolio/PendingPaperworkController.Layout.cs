using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

public sealed partial class PendingPaperworkController
{
    private bool showsPrice;
    private TimerController timer;
    private TextButton shortenPaperworkButton;

    /// <param name="showsPrice">The compact form, whose button bears the price of finishing at once.</param>
    public static PendingPaperworkController Create(bool showsPrice)
    {
        var widget = new PendingPaperworkController { showsPrice = showsPrice };
        return Ui.Row(
                Ui.Text("portfolio.cell.paperwork", TextStyle.Hint).Lines(1),
                Countdown(TextStyle.Strong)
                    .Grow()
                    .As(out widget.timer)
                    .Set(timer => timer.OnTimerEnd += widget.HandleTimeUp),
                Ui.Button(showsPrice ? null : "portfolio.cell.speed.up")
                    .Small()
                    .Named("SpeedUpButton")
                    .OnClick(widget.OpenShortening)
                    .As(out widget.shortenPaperworkButton)
            )
            .Named("PendingPaperwork")
            .Pad(10, 0, 4, 0)
            .Height(40)
            .On(Role.Coins, 12, Ui.Wash)
            .Add(widget);
    }

    internal static TimerController Countdown(TextStyle style) =>
        TimerController.Create(style, "<sprite name=\"stopwatch\"> ").Set(timer => timer.SetFullLengthTimer(true));
}
