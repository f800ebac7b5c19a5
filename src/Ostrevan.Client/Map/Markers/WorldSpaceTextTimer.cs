using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A countdown that stands on the map. It runs while its object is active.</summary>
public sealed class WorldSpaceTextTimer(WorldText timerText) : Component
{
    private const string Stopped = "-";

    private DateTime _dateToCountDown;
    private string _prefix = "";
    private string _suffix = "";
    private Routine? _countdown;

    public event Action? OnTimerEnd;

    public bool IsTimerActive => _countdown is { IsRunning: true };

    /// <summary>Whole days are left out.</summary>
    public static string ToDDHHMM(TimeSpan span) => $"{span.Hours:d2}:{span.Minutes:d2}:{span.Seconds:d2}";

    public void SetPrefix(string prefix) => _prefix = prefix;

    public void SetSuffix(string suffix) => _suffix = suffix;

    public void SetupTimer(DateTime? dateToCountDown)
    {
        if (dateToCountDown is not { } date)
        {
            Log.Error("Date time is null. Cannot set Timer");
            timerText.Text = Stopped;
            return;
        }

        _dateToCountDown = date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;
        ShowRemaining();
        if (!IsTimerActive)
            _countdown = StartRoutine(CountDown);
    }

    public void StopTimer()
    {
        _countdown?.Stop();
        timerText.Text = Stopped;
    }

    public void ClearTimer() => timerText.Text = "";

    protected override void OnEnable()
    {
        if (_dateToCountDown > Time.UtcNow)
            _countdown = StartRoutine(CountDown);
    }

    protected override void OnDisable() => StopTimer();

    private async Task CountDown(CancellationToken token)
    {
        while (ShowRemaining())
            await Wait.Seconds(1, token);
        OnTimerEnd?.Invoke();
    }

    private bool ShowRemaining()
    {
        var remaining = _dateToCountDown - Time.UtcNow;
        if (remaining > TimeSpan.Zero)
            timerText.Text = _prefix + ToDDHHMM(remaining) + _suffix;
        return remaining > TimeSpan.Zero;
    }
}
