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
        // One round is the sweep and then the pause, and the easing runs over the round as a whole.
        var distance = width + Rect.Width + 2 * AnimationOffset;
        var round = AnimationDuration + WaitDuration;
        Tween
            .Between(0, round, round, time => Rect.Shift = Rect.Shift with { X = distance * Swept(time) })
            .SetEase(Ease)
            .SetDelay(delayDuration / 1000f)
            .SetLoops(Tween.Endless)
            .SetTarget(Object);
    }

    private float Swept(double time) => AnimationDuration > 0 ? (float)Math.Clamp(time / AnimationDuration, 0, 1) : 1;

    public void StopAnimation()
    {
        this.KillTweens();
        Rect.Shift = default;
    }

    protected override void OnDisable() => StopAnimation();
}
