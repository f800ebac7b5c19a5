/*
 * Checks the rules for callbacks that act on their own source: queued actions that throw or queue
 * more, and watchers that set the property they watch or stop listening. Dispatched actions run
 * only when the test run is stepped, while watchers are called during registration and Set.
 */
using Ostrevan.Client.Auxiliary.Observables;
using Ostrevan.Client.Server;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Auxiliary;

public class CallbackTests
{
    [Fact]
    public void A_dispatched_action_that_throws_neither_stops_nor_repeats_its_batch()
    {
        using var run = new TestRun();
        run.ExpectError("broken");
        var calls = "";
        ThreadDispatcher.RunOnMainThread(() => calls += "a");
        ThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException("broken"));
        // The inner action is queued while the batch runs, so it waits for a later step and comes
        // after "b".
        ThreadDispatcher.RunOnMainThread(() => ThreadDispatcher.RunOnMainThread(() => calls += "c"));
        ThreadDispatcher.RunOnMainThread(() => calls += "b");

        run.Step();
        Assert.Equal("ab", calls);
        run.Step(3);
        Assert.Equal("abc", calls);
    }

    [Fact]
    public void Watchers_end_on_the_latest_value_even_if_one_of_them_sets_it()
    {
        var property = new ObservableProperty<int>();
        var seen = new List<int>();
        using var watching = new CancellationTokenSource();
        // Setting 1 makes this watcher set 2 before the second watcher has heard of 1. The second
        // then hears 2 from the inner call and 2 again from the outer one, never the stale 1.
        property.Watch(
            value =>
            {
                if (value == 1)
                    property.Set(2);
            },
            watching.Token
        );
        property.Watch(seen.Add, watching.Token);

        property.Set(1);
        watching.Cancel();
        property.Set(3);

        Assert.Equal([0, 2, 2], seen);
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2 })]
    [InlineData(2, new[] { 2 })]
    public void A_watcher_that_has_seen_enough_hears_no_more(int first, int[] expected)
    {
        var property = new ObservableProperty<int>(first);
        var seen = new List<int>();
        // A start value of 2 already answers false, so that watcher ends during registration.
        property.WatchWhile(
            value =>
            {
                seen.Add(value);
                return value < 2;
            },
            CancellationToken.None
        );

        property.Set(1);
        property.Set(2);
        property.Set(3);

        Assert.Equal(expected, seen);
    }
}
