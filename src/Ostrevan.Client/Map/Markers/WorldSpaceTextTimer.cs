using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A countdown that stands on the map. It runs while its object is active.</summary>
public sealed class WorldSpaceTextTimer(WorldText timerText) : Ticker
{
    private const string Stopped = "-";

    private WorldText TimerText { get; } = timerText;

    private DateTime _dateToCountDown;
    private string _prefix = "";
    private string _suffix = "";

    protected override bool IsOpen => _dateToCountDown > Time.UtcNow;

    /// <summary>Whole days are left out.</summary>
    public static string ToDDHHMM(TimeSpan span) => span.ToHHMMSS();

    public void SetPrefix(string prefix) => _prefix = prefix;

    public void SetSuffix(string suffix) => _suffix = suffix;

    /// <summary>A count that is already running goes on towards the new date.</summary>
    public void SetupTimer(DateTime? dateToCountDown)
    {
        if (dateToCountDown is not { } date)
        {
            Log.Error("Date time is null. Cannot set Timer");
            TimerText.Text = Stopped;
            return;
        }

        _dateToCountDown = date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;
        if (IsOpen)
            Show();
        if (!IsTimerActive)
            Restart();
    }

    public override void StopTimer()
    {
        base.StopTimer();
        TimerText.Text = Stopped;
    }

    public void ClearTimer() => TimerText.Text = "";

    protected override void Show() => TimerText.Text = _prefix + ToDDHHMM(_dateToCountDown - Time.UtcNow) + _suffix;
}
