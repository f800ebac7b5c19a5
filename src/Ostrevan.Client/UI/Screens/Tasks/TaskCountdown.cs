using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>
/// The time left until a task or the month ends, once a second while it is shown. It tells of the end only when it
/// has seen the time run out, so that a task which was already over when it came does not report it again and again.
/// </summary>
public sealed class TaskCountdown : Ticker
{
    private DateTime? _end;
    private bool _wasCounting;
    private Func<TimeSpan, string> _format = left => left.ToHHMM();
    private string? _endText;

    /// <summary>Raised once, when the time that was counted runs out.</summary>
    public event Action? OnTimeEnd;

    public Label Text => RequireComponent<Label>();

    protected override bool IsOpen => _end > UtcNow;

    // The server's end times are read against the game's clock, which a scenario may set.
    private static DateTime UtcNow => Service<IDateTimeService>().UtcNow;

    public static TaskCountdown Create(TextStyle style) =>
        Ui.Label(style).Lines(1).Named("Timer").Object.Add(new TaskCountdown());

    /// <summary>
    /// Replaces any running count. A time that is already past shows, and reports, nothing. The end shows
    /// <paramref name="endText"/> where one is given, otherwise no time left in the count's own format.
    /// </summary>
    public void Setup(DateTime? endUtc, Func<TimeSpan, string> format, string? endText = null)
    {
        (_end, _format, _endText, _wasCounting) = (endUtc, format, endText, false);
        StopTimer();
        if (IsOpen)
            Restart();
    }

    protected override void Show()
    {
        _wasCounting = true;
        Text.Text = _format(_end!.Value - UtcNow);
    }

    protected override void Awake() => OnTimerEnd += ReportEnd;

    private void ReportEnd()
    {
        if (!_wasCounting)
            return;

        _wasCounting = false;
        Text.Text = _endText ?? _format(TimeSpan.Zero);
        OnTimeEnd?.Invoke();
    }
}
