namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>Shows the time since a start, until an end is reached.</summary>
public sealed class TimerControllerCountingUp : TimerController
{
    private DateTime? _timerStart;

    /// <summary>The time since the start is the device's to tell.</summary>
    protected override DateTime Now => DeviceNow;

    protected override TimeSpan ShownTime => _timerStart is { } start ? Now - start : TimeSpan.Zero;

    /// <summary>Just past the moment the time since the start reaches its next whole second.</summary>
    protected override TimeSpan UntilNextTurn =>
        TimeSpan.FromSeconds(1) - TimeSpan.FromTicks(ShownTime.Ticks % TimeSpan.TicksPerSecond) + JustPast;

    /// <summary>The same end once more changes nothing, whatever the start.</summary>
    public void Setup(DateTime? end, DateTime? start)
    {
        if (end is { } given && Local(given) == _timerEnd)
            return;

        _timerStart = start is { } from ? Local(from) : Now;
        Setup(end);
    }
}
