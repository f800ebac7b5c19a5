using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Timing;

/// <summary>
/// Work for the main thread. What is posted while the queue drains waits for the next frame, unless it is posted to
/// run soon: that runs in the same pass, once the work before it is done.
/// </summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    private const int UsualLoad = 8;

    private readonly Lock _gate = new();
    private List<(SendOrPostCallback Callback, object? State)> _waiting = new(UsualLoad);
    private List<(SendOrPostCallback Callback, object? State)> _running = new(UsualLoad);
    private List<Action> _soon = [];
    private List<Action> _runningSoon = [];

    // Read without the lock, so that a frame with nothing to do takes none.
    private volatile bool _queued;

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state)
    {
        lock (_gate)
        {
            _waiting.Add((callback, state));
            _queued = true;
        }
    }

    /// <summary>Runs the action after the work now running, in this pass if the queue is draining, else in the next.</summary>
    public void PostSoon(Action action)
    {
        lock (_gate)
        {
            _soon.Add(action);
            _queued = true;
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    internal void Drain()
    {
        if (!_queued)
            return;

        lock (_gate)
        {
            (_running, _waiting) = (_waiting, _running);
            _queued = false;
        }

        foreach (var work in _running)
            Log.Guard(work, static work => work.Callback(work.State));
        _running.Clear();

        while (true)
        {
            lock (_gate)
                (_runningSoon, _soon) = (_soon, _runningSoon);
            if (_runningSoon.Count == 0)
                return;

            foreach (var work in _runningSoon)
                Log.Guard(work);
            _runningSoon.Clear();
        }
    }
}
