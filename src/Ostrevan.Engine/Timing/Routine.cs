namespace Ostrevan.Engine.Timing;

/// <summary>A running piece of asynchronous work that can be stopped. Its body passes the token to every wait.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop;

    internal Routine(Func<CancellationToken, Task> body, CancellationToken owner)
    {
        _stop = CancellationTokenSource.CreateLinkedTokenSource(owner);
        Completion = Run(body);
        Completion.Forget();
    }

    public Task Completion { get; }
    public bool IsRunning => !Completion.IsCompleted && !_stop.IsCancellationRequested;

    public void Stop()
    {
        if (Completion is not { IsCompleted: true })
            _stop.Cancel();
    }

    private async Task Run(Func<CancellationToken, Task> body)
    {
        using (_stop)
        {
            if (!_stop.IsCancellationRequested)
                await body(_stop.Token);
        }
    }
}
