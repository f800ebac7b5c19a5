using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>What the timers share: one tick a second while shown, a rest while hidden, and an event when the time is up.</summary>
public abstract class Ticker : Component
{
    private Routine? _loop;

    public event Action? OnTimerEnd;

    public bool IsTimerActive => _loop is { IsRunning: true };

    protected static DateTime Now => Service<IDateTimeService>().Now;

    /// <summary>Whether there is still time to count.</summary>
    protected abstract bool IsOpen { get; }

    public virtual void StopTimer() => _loop?.Stop();

    /// <summary>A time without a zone is taken as UTC, as the server's are.</summary>
    protected static DateTime Local(DateTime time) =>
        time.Kind == DateTimeKind.Local ? time : TimeZoneInfo.ConvertTimeFromUtc(time, Time.Clock.LocalTimeZone);

    protected abstract void Show();

    /// <summary>Counts from now on. If the time is already up and the timer is shown, it ends at once.</summary>
    protected void Restart()
    {
        _loop?.Stop();
        _loop = null;
        var loop = StartRoutine(Tick);
        // A listener of an immediate end may have started the next count.
        _loop ??= loop;
    }

    protected override void OnEnable()
    {
        if (!IsTimerActive && IsOpen)
            Restart();
    }

    // Otherwise a timer that runs out while hidden would come back showing time that is no longer there.
    protected override void OnDisable()
    {
        if (_loop is not null && IsOpen)
            StopTimer();
    }

    private async Task Tick(CancellationToken token)
    {
        while (IsOpen)
        {
            Show();
            await Wait.Seconds(1, token);
        }

        _loop = null;
        OnTimerEnd?.Invoke();
    }
}
