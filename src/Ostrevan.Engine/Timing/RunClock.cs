using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Timing;

/// <summary>The run's one clock. It tells the host's time, and its timers fire on the main thread, inside a frame.</summary>
public sealed class RunClock(TimeProvider source) : TimeProvider
{
    /// <summary>A stall or a pause counts as no more than this, so that animations do not leap.</summary>
    private const float LongestFrameSeconds = 1f / 3;

    private readonly long _origin = source.GetTimestamp();
    private readonly Lock _gate = new();
    private readonly SortedSet<Alarm> _alarms = new(
        Comparer<Alarm>.Create(static (a, b) => (a.Due, a.Order).CompareTo((b.Due, b.Order)))
    );
    private long _nextOrder;
    private TimeSpan _frameStart;

    public long FrameCount { get; private set; }
    public float DeltaTime { get; private set; }

    /// <summary>Seconds from the start of the run to the start of this frame.</summary>
    public double Seconds => _frameStart.TotalSeconds;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;
    public override long TimestampFrequency => source.TimestampFrequency;

    private TimeSpan Elapsed => source.GetElapsedTime(_origin);

    public override DateTimeOffset GetUtcNow() => source.GetUtcNow();

    public override long GetTimestamp() => source.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => WithoutContext(callback, state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>Calls back in the first frame after the delay, unless the result is disposed of first.</summary>
    public IDisposable After(TimeSpan delay, Action callback)
    {
        var alarm = new Alarm(this, callback);
        alarm.Change(delay, Timeout.InfiniteTimeSpan);
        return alarm;
    }

    /// <summary>How long until the next timer is due, if one is set.</summary>
    public TimeSpan? UntilNextTimer
    {
        get
        {
            lock (_gate)
                return _alarms.Min is { } alarm ? alarm.Due - Elapsed : null;
        }
    }

    internal void BeginFrame()
    {
        var now = Elapsed;
        DeltaTime = Math.Min((float)(now - _frameStart).TotalSeconds, LongestFrameSeconds);
        _frameStart = now;
        FrameCount++;
    }

    internal void FireDueTimers()
    {
        var firstOfThisFrame = _nextOrder;
        while (TakeDue(firstOfThisFrame) is { } alarm)
            Log.Guard(alarm.Callback);
    }

    private Alarm? TakeDue(long setBefore)
    {
        lock (_gate)
        {
            if (_alarms.Min is not { } alarm || alarm.Due > _frameStart || alarm.Order >= setBefore)
                return null;

            alarm.Change(alarm.Period > TimeSpan.Zero ? alarm.Period : Timeout.InfiniteTimeSpan, alarm.Period);
            return alarm;
        }
    }

    // Libraries await with ConfigureAwait(false). Under a synchronisation context such continuations would move to the
    // thread pool; without one they run here and now, which keeps a run on one thread and repeatable.
    private static void WithoutContext(TimerCallback callback, object? state)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            callback(state);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private sealed class Alarm(RunClock clock, Action callback) : ITimer
    {
        public Action Callback => callback;
        public TimeSpan Due { get; private set; }
        public TimeSpan Period { get; private set; }
        public long Order { get; private set; } = -1;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._gate)
            {
                clock._alarms.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;

                (Due, Period, Order) = (clock.Elapsed + dueTime, period, clock._nextOrder++);
                return clock._alarms.Add(this);
            }
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
