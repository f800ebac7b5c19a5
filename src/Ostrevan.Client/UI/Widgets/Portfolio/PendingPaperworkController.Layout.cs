/*
 * Builds the paperwork row: a caption, a countdown and a speed-up button, with one builder for
 * both the plain and the priced variant. Each Create passes a fresh widget to Build, which fills
 * its fields and connects the timer and button to its handlers. Countdown is shared with
 * PortfolioCell, which uses it for auction timers.
 */
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

public partial class PendingPaperworkController
{
    /// <summary>
    /// Tests the runtime type, so the answer is already right while Build runs. A priced button
    /// starts without a text key, and UpdateContent writes its cost.
    /// </summary>
    private bool showsPrice => this is PendingPaperworkCompactController;
    private TimerController timeLeftText;
    private TextButton shortenPaperworkButton;

    public static PendingPaperworkController Create() => Build(new PendingPaperworkController());

    /// <summary>
    /// The widget must exist before its nodes, because the out arguments and handlers refer to its
    /// fields and methods.
    /// </summary>
    protected static T Build<T>(T widget)
        where T : PendingPaperworkController =>
        Ui.Row(
                Ui.Text("portfolio.cell.paperwork", TextStyle.Hint).Lines(1),
                Countdown(TextStyle.Strong)
                    .Grow()
                    .As(out widget.timeLeftText)
                    .Set(timer => timer.OnTimerEnd += widget.HandleTimeUp),
                Ui.Button(widget.showsPrice ? null : "portfolio.cell.speed.up")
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

    internal static TimerController Countdown(TextStyle style) =>
        Ui.Label(style)
            .Lines(1)
            .Named("Timer")
            .Object.Add(new StopwatchCountdown())
            .Set(timer => timer.SetFullLengthTimer(true));
}

/// <summary>A holding's countdown, of its listing or its paperwork: a stopwatch in the colour of its words, then the time.</summary>
internal sealed class StopwatchCountdown : TimerController
{
    protected override void Show()
    {
        // Rebuilt on each Show from the label's present colour, before the base class shows the
        // time.
        SetPrefix($"<sprite name=\"stopwatch\" color=#{TimerText.Color.ToHex()}> ");
        base.Show();
    }
}

/// <summary>The paperwork countdown of a compact cell, whose button bears the coins that finish it at once.</summary>
public sealed class PendingPaperworkCompactController : PendingPaperworkController
{
    /// <summary>
    /// Static methods are not virtual, so the caller picks the variant by the class it names, as
    /// PortfolioCell.PaperworkRow does.
    /// </summary>
    public static new PendingPaperworkCompactController Create() => Build(new PendingPaperworkCompactController());
}
