using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>What the timers share: one tick a second while shown, a rest while hidden, and an event when the time is up.</summary>
public abstract class Ticker : Component
{
    private Routine? _loop;

    public event Action? OnTimerEnd;

    public bool IsTimerActive => _loop is { IsRunning: true };

    /// <summary>The game's clock, which countdowns to the server's times follow.</summary>
    protected static DateTime ServiceNow => Service<IDateTimeService>().Now;

    /// <summary>The device's local clock.</summary>
    protected static DateTime DeviceNow => Time.Now;

    /// <summary>The clock that the timer counts by.</summary>
    protected virtual DateTime Now => ServiceNow;

    /// <summary>Whether there is still time to count.</summary>
    protected abstract bool IsOpen { get; }

    /// <summary>Whether a timer that is shown again has time left to count.</summary>
    protected virtual bool IsOpenOnEnable => IsOpen;

    public virtual void StopTimer() => _loop?.Stop();

    /// <summary>How long the timer waits before it shows itself again.</summary>
    protected virtual TimeSpan UntilNextTurn => TimeSpan.FromSeconds(1);

    /// <inheritdoc cref="DateAndTime.ToDeviceLocal"/>
    protected static DateTime Local(DateTime time) => time.ToDeviceLocal();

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
        if (!IsTimerActive && IsOpenOnEnable)
            Restart();
    }

    // Otherwise a timer that runs out while hidden would come back showing time that is no longer there. A count in its
    // last second is stopped too, before it has seen its end.
    protected override void OnDisable()
    {
        // Hiding stops the object's routines first, so the loop counts as running until it has ended by itself.
        if (_loop is not null)
            StopTimer();
    }

    private async Task Tick(CancellationToken token)
    {
        while (IsOpen)
        {
            Show();
            await Wait.For(UntilNextTurn, token);
        }

        _loop = null;
        OnTimerEnd?.Invoke();
    }
}
