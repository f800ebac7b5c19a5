namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>A countdown in the label on its object.</summary>
public class TimerController : Ticker
{
    private const string NoTime = "-";

    private string? _prefix;
    private string? _suffix;
    private bool _isFullLength;
    private Label? _timerText;

    /// <summary>The end counted to, on the device's clock.</summary>
    protected DateTime? _timerEnd;

    public Label TimerText => _timerText ??= RequireComponent<Label>();

    protected override bool IsOpen => _timerEnd > Now;
    protected virtual TimeSpan ShownTime => _timerEnd!.Value - Now;

    /// <summary>
    /// Just past the moment the time left drops below its next whole second, whenever the count started, so that
    /// countdowns to one end, side by side, always show the same time.
    /// </summary>
    protected override TimeSpan UntilNextTurn =>
        TimeSpan.FromTicks(ShownTime.Ticks % TimeSpan.TicksPerSecond) + JustPast;

    /// <summary>What a turn waits beyond the whole second, so that it lands on the new second, not on the old.</summary>
    protected static readonly TimeSpan JustPast = TimeSpan.FromMilliseconds(1);

    public static TimerController Create(TextStyle style, string? prefix = null) =>
        Ui.Label(style).Lines(1).Named("Timer").Object.Add(new TimerController { _prefix = prefix });

    /// <summary>
    /// Replaces any running count. Without an end it shows a dash. Gives the width that the text takes, its margins
    /// included, for whoever lays out a box around it.
    /// </summary>
    public float Setup(DateTime? end)
    {
        _timerEnd = end is { } time ? Local(time) : null;
        if (end is null)
        {
            StopTimer();
            return TextWidth;
        }

        if (IsOpen)
            Show();
        var width = TextWidth;
        Restart();
        return width;
    }

    private float TextWidth => TimerText.PreferredWidth(TimerText.Text);

    public void SetPrefix(string? prefix) => _prefix = prefix;

    public void SetSuffix(string? suffix) => _suffix = suffix;

    public void SetFullLengthTimer(bool fullLength) => _isFullLength = fullLength;

    public void SetTextColor(Color color) => TimerText.Colored(color);

    public void ClearTimer() => TimerText.Text = "";

    public override void StopTimer()
    {
        base.StopTimer();
        TimerText.Text = NoTime;
    }

    protected override void Show() =>
        TimerText.Text = _prefix + (_isFullLength ? ShownTime.ToDDHHMMSS() : ShownTime.ToDDHH()) + _suffix;
}
