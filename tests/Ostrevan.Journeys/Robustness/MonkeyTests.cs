/*
 * Has a Monkey take 150 steps for each of four seeds; null passes, anything else is the failure
 * message.
 */
using Ostrevan.Tools.Monkey;

namespace Ostrevan.Journeys.Robustness;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    public void Random_play_finds_no_crash_and_no_dead_end(int seed)
    {
        var fault = new Monkey(seed).Play(steps: 150);

        Assert.True(fault is null, fault);
    }
}
