namespace Ostrevan.Client.UI.Utils;

/// <summary>A shine that sweeps across something again and again. It sits on the flare's own object.</summary>
public sealed class MovingFlareAnimation : Component
{
    public float animationDuration { get; init; } = 1;
    public float waitDuration { get; init; } = 1;
    public float animationOffset { get; init; }
    public Ease ease { get; init; } = Ease.InOutSine;

    /// <summary>What the running sweep crosses; null while none runs.</summary>
    private float? _sweptWidth;

    /// <summary>A thin light bar at the left edge of a tag, which the animation sweeps across it.</summary>
    public static Image Shine(float opacity, out MovingFlareAnimation shine) =>
        Ui.Box(Role.OnDark, opacity: opacity)
            .Size(6, 18)
            .Pin(Anchor.Left, x: -6)
            .With(new MovingFlareAnimation(), out shine);

    /// <param name="width">Of what it crosses, in canvas units.</param>
    /// <param name="delayDuration">In milliseconds.</param>
    public void StartAnimation(float width, int delayDuration = 0)
    {
        StopAnimation();
        _sweptWidth = width;
        // One round is the sweep and then the pause, and the easing runs over the round as a whole.
        var distance = width + Rect.Width + 2 * animationOffset;
        var round = animationDuration + waitDuration;
        Tween
            .Between(0, round, round, time => Rect.Shift = Rect.Shift with { X = distance * Swept(time) })
            .SetEase(ease)
            .SetDelay(delayDuration / 1000f)
            .SetLoops(Tween.Endless)
            .SetTarget(Object);
    }

    private float Swept(double time) => animationDuration > 0 ? (float)Math.Clamp(time / animationDuration, 0, 1) : 1;

    public void StopAnimation()
    {
        _sweptWidth = null;
        Pause();
    }

    // A hidden shine is held still, so that it keeps no frames coming, and sweeps on once it shows again: only a stop or
    // the flare's end ends it.
    protected override void OnEnable()
    {
        if (_sweptWidth is { } width)
            StartAnimation(width);
    }

    protected override void OnDisable() => Pause();

    private void Pause()
    {
        this.KillTweens();
        Rect.Shift = default;
    }
}
