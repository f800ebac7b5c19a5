/*
 * Turns the run's frame queues and clock into tasks to await. Frame waits post a callback and
 * finish when their queue runs it; Frames and Until repeat that, while For races a clock alarm
 * against cancellation. The token is looked at when such a callback runs, not when it is
 * cancelled.
 */
namespace Ostrevan.Engine.Timing;

/// <summary>
/// Waits on the run's clock. A cancelled wait throws in the next frame, never inside the call that cancelled it.
/// </summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken token = default) => ForDrain(Runtime.Current.Queue, token);

    public static Task EndOfFrame(CancellationToken token = default) => ForDrain(Runtime.Current.EndOfFrame, token);

    public static async Task Frames(int count, CancellationToken token = default)
    {
        for (var frame = 0; frame < count; frame++)
            await NextFrame(token);
    }

    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        // Tested before the first wait, so a condition that already holds finishes at once, even
        // with a cancelled token.
        while (!condition())
            await NextFrame(token);
    }

    public static Task Seconds(double seconds, CancellationToken token = default) =>
        For(TimeSpan.FromSeconds(seconds), token);

    public static Task Milliseconds(double milliseconds, CancellationToken token = default) =>
        For(TimeSpan.FromMilliseconds(milliseconds), token);

    public static async Task For(TimeSpan delay, CancellationToken token = default)
    {
        var runtime = Runtime.Current;
        var over = new TaskCompletionSource();
        // Alarm and cancellation can both fire, so each uses TrySetResult, which ignores the
        // second.
        using var alarm = runtime.Clock.After(delay < TimeSpan.Zero ? TimeSpan.Zero : delay, () => over.TrySetResult());
        using var cancellation = token.Register(() => runtime.Queue.Post(() => over.TrySetResult()));
        await over.Task;
        // Both ways of waking set a plain result, so this check tells them apart.
        token.ThrowIfCancellationRequested();
    }

    private static Task ForDrain(MainThreadQueue queue, CancellationToken token)
    {
        var drained = new TaskCompletionSource();
        queue.Post(() =>
        {
            if (token.IsCancellationRequested)
                drained.SetCanceled(token);
            else
                drained.SetResult();
        });
        return drained.Task;
    }
}
