/*
 * Checks when waiting code goes on, on a clock that moves only as the test moves it. Each test
 * starts a TestRun, starts async work that records its progress, and then steps frames, plays or
 * skips time before comparing the record. Work started this way runs at once up to its first wait,
 * so some assertions can come before any step.
 */
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Timing;

public sealed class WaitTests
{
    [Fact]
    public void Delays_end_in_the_order_of_their_time_even_after_a_leap()
    {
        using var run = new TestRun();
        var ended = new List<int>();
        // Started out of order on purpose, so that the order of ending cannot come from the order
        // of starting.
        foreach (var seconds in (int[])[30, 10, 20, 1])
            Note(seconds).Forget();

        run.Play(0.95);
        Assert.Empty(ended);

        // The clock now stands at 25.95 seconds, so three delays fall due in one leap. They must
        // end by their due time, and the one of 30 is still open.
        run.Skip(TimeSpan.FromSeconds(25));
        Assert.Equal([1, 10, 20], ended);

        async Task Note(int seconds)
        {
            await Wait.Seconds(seconds);
            ended.Add(seconds);
        }
    }

    [Fact]
    public void A_loop_of_empty_delays_turns_once_a_frame()
    {
        using var run = new TestRun();
        var turns = 0;
        // Runs to its first wait with turns still at 0, and each step then adds one. If an empty
        // delay ended at once, the loop would run on to its limit of 100 right here.
        Spin().Forget();

        run.Step(3);

        Assert.Equal(3, turns);

        async Task Spin()
        {
            for (; turns < 100; turns++)
                await Wait.Seconds(0);
        }
    }

    [Fact]
    public void Work_posted_to_run_soon_runs_after_the_posting_turn_in_the_same_frame()
    {
        using var run = new TestRun();
        var steps = new List<string>();
        Chain().Forget();
        Assert.Equal(["asked"], steps);

        // Each answer posts the next piece of work only once it has run itself, so the queue must
        // also take what is added while it is being emptied. Only NextFrame holds the chain until
        // the second step.
        run.Step();
        Assert.Equal(["asked", "answer 1", "answer 2", "answer 3"], steps);

        run.Step();
        Assert.Equal(["asked", "answer 1", "answer 2", "answer 3", "next frame"], steps);

        async Task Chain()
        {
            steps.Add("asked");
            for (var answer = 1; answer <= 3; answer++)
            {
                await Soon();
                steps.Add($"answer {answer}");
            }
            await Wait.NextFrame();
            steps.Add("next frame");
        }

        static Task Soon()
        {
            var ran = new TaskCompletionSource();
            // The task ends when the queue runs the posted action and not within this call.
            Runtime.Current.Queue.PostSoon(ran.SetResult);
            return ran.Task;
        }
    }

    [Fact]
    public void A_cancelled_wait_throws_in_the_next_frame_and_not_inside_the_cancelling_call()
    {
        using var run = new TestRun();
        using var cancellation = new CancellationTokenSource();
        Task[] waits =
        [
            Wait.Seconds(60, cancellation.Token),
            Wait.NextFrame(cancellation.Token),
            Wait.EndOfFrame(cancellation.Token),
        ];

        // Cancel runs its callbacks before it returns. If these ended the waits directly, the
        // waiting code would go on in the middle of the caller's work.
        cancellation.Cancel();
        Assert.DoesNotContain(waits, wait => wait.IsCompleted);

        run.Step();
        Assert.All(waits, wait => Assert.True(wait.IsCanceled));
    }

    [Fact]
    public void Library_code_that_waits_on_the_clock_stays_on_the_main_thread()
    {
        using var run = new TestRun();

        Assert.Equal(Environment.CurrentManagedThreadId, run.Await(ThreadAfterDelay()));

        static async Task<int> ThreadAfterDelay()
        {
            // ConfigureAwait(false) lets the rest run wherever the timer fires, by default on a
            // pool thread. Here the delay takes its timer from Time.Clock, which must therefore
            // fire it on the main thread.
            await Task.Delay(TimeSpan.FromSeconds(1), Time.Clock).ConfigureAwait(false);
            return Environment.CurrentManagedThreadId;
        }
    }
}
