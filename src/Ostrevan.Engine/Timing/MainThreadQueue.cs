using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Timing;

/// <summary>Work for the main thread. What is posted while the queue drains waits for the next frame.</summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    private readonly Lock _gate = new();
    private List<(SendOrPostCallback Callback, object? State)> _waiting = [];
    private List<(SendOrPostCallback Callback, object? State)> _running = [];

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state)
    {
        lock (_gate)
            _waiting.Add((callback, state));
    }

    public override SynchronizationContext CreateCopy() => this;

    internal void Drain()
    {
        lock (_gate)
            (_running, _waiting) = (_waiting, _running);

        foreach (var work in _running)
            Log.Guard(work, static work => work.Callback(work.State));
        _running.Clear();
    }
}
