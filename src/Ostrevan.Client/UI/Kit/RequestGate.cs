namespace Ostrevan.Client.UI.Kit;

/// <summary>
/// Keeps a button that sends a request from sending it again while it runs: a tap meanwhile is let go, and the next
/// one after the request has ended goes through. A view keeps one gate a request; a button whose tap is the request
/// itself gets one from <c>OnClick</c> with a task.
/// </summary>
public sealed class RequestGate
{
    private Task _running = Task.CompletedTask;

    /// <summary>Whether no request sent through the gate is still running.</summary>
    public bool IsOpen => _running.IsCompleted;

    /// <summary>Starts the request unless one is still running, and gives its task; a tap let go gives one already ended.</summary>
    public Task Send(Func<Task> request) => IsOpen ? _running = request() : Task.CompletedTask;
}
