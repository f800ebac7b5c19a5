/*
 * Checks how tweens loop, line up in a sequence and end. Each test starts a TestRun, creates
 * tweens that write to a local variable or an object's scale, and moves time by steps or seconds
 * before it looks at the value. Tweens run by themselves once created, so no test starts them.
 */
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Tweening;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Tweening;

public class TweenTests
{
    [Theory]
    [InlineData(LoopType.Restart, 2.5)]
    [InlineData(LoopType.Yoyo, 7.5)]
    [InlineData(LoopType.Relative, 12.5)]
    public void The_second_loop_goes_on_as_its_type_says(LoopType type, double expected)
    {
        using var run = new TestRun();
        var value = 0.0;
        Tween.Between(0, 10, 1, now => value = now).SetEase(Ease.Linear).SetLoops(Tween.Endless, type);

        // At 60 frames a second this is 1.25 seconds, a quarter into the second loop. From 0 to 10
        // that gives 2.5 anew, 10 - 2.5 = 7.5 on the way back, or 10 + 2.5 = 12.5 going further.
        run.Step(75);

        Assert.Equal(expected, value, 0.05);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_once_a_loop()
    {
        using var run = new TestRun();
        var (heard, value) = (new List<string>(), 0f);
        // The joined pause starts with the first tween but lasts 0.4 seconds against 0.2. Hearing
        // "joined 4" shows that the tween to 9 waits for the longer of the two. A loop takes 0.6
        // seconds, so both end within the 2 played.
        new Sequence(this)
            .AppendCallback(() => heard.Add("start"))
            .Append(Tween.To(() => value, now => value = now, 4, 0.2f))
            .Join(Tween.Pause(0.4f).OnComplete(() => heard.Add($"joined {value}")))
            .Append(Tween.To(() => value, now => value = now, 9, 0.2f))
            .SetLoops(2)
            .OnComplete(() => heard.Add($"done {value}"));

        run.Play(2);

        Assert.Equal(["start", "joined 4", "start", "joined 4", "done 9"], heard);
    }

    [Fact]
    public void Tweens_end_with_their_target_or_all_at_once()
    {
        using var run = new TestRun();
        var (owner, value) = (new SceneObject("Owner"), 0.0);
        var orphan = owner.ScaleTo(2, 5);
        var endless = Tween.Pause(1).SetLoops(Tween.Endless);
        Tween.Between(0, 3, 5, now => value = now);

        owner.Destroy();
        // The tween of a destroyed object ends with the next frame.
        run.Step();
        Assert.False(orphan.IsActive);

        // Far less than 5 seconds have passed, so the 3 can only come from a jump to the end. An
        // endless tween has no end to jump to but must stop as well.
        TweenRunner.Current.CompleteAndKillAll();
        Assert.False(endless.IsActive);
        Assert.Equal(3, value);
    }
}
