using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on unawaited. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer wants the result.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
