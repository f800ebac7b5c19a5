namespace Ostrevan.Client.UI.Utils;

/// <summary>A shine that sweeps across something again and again. It sits on the flare's own object.</summary>
public sealed class MovingFlareAnimation : Component
{
    public float AnimationDuration { get; init; } = 1;
    public float WaitDuration { get; init; } = 1;
    public float AnimationOffset { get; init; }
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <param name="width">Of what it crosses, in canvas units.</param>
    /// <param name="delayDuration">In milliseconds.</param>
    public void StartAnimation(float width, int delayDuration = 0)
    {
        StopAnimation();
        new Sequence(Object)
            .Append(
                this.ShiftTo(Rect.Shift with { X = width + Rect.Width + 2 * AnimationOffset }, AnimationDuration)
                    .SetEase(Ease)
            )
            .AppendInterval(WaitDuration)
            .SetDelay(delayDuration / 1000f)
            .SetLoops(Tween.Endless);
    }

    public void StopAnimation()
    {
        this.KillTweens();
        Rect.Shift = default;
    }

    protected override void OnDisable() => StopAnimation();
}
