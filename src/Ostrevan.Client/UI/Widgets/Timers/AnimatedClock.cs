/*
 * Draws a small clock and keeps both hands turning for as long as the object is enabled. Enabling
 * starts one endless tween for each hand, and disabling kills them. Face and Hand also build the
 * parts of NewAnimatedClock, so a change to them alters both clocks.
 */
namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>A clock face whose two hands turn while it is shown.</summary>
public sealed class AnimatedClock : Component
{
    private readonly Image handOfClockHr;
    private readonly Image handOfClockMin;
    private Tween? _hrTweener;
    private Tween? _minTweener;

    private AnimatedClock(string role, float size) =>
        (handOfClockHr, handOfClockMin) = (Hand(role, size, 0.24f), Hand(role, size, 0.34f));

    public static AnimatedClock Create(string role = Role.SecondaryText, float size = 16)
    {
        var clock = new AnimatedClock(role, size);
        return Face(role, size).Holding(clock.handOfClockHr, clock.handOfClockMin).Object.Add(clock);
    }

    public void StartAnimation()
    {
        // Without this a second start would leave two tweens turning the same hand.
        StopAnimation();
        _hrTweener = Turn(handOfClockHr, 12);
        _minTweener = Turn(handOfClockMin, 1);
    }

    public void StopAnimation()
    {
        _hrTweener?.Kill();
        _minTweener?.Kill();
    }

    internal static Image Face(string role, float size) =>
        Ui.Box(role, size).Named("Clock").Size(size).Set(face => face.Outline = size * 0.1f * Ui.Dp);

    /// <summary>
    /// At size 16 a length of 0.34 gives a hand 1.6 wide and 5.44 long.
    /// </summary>
    internal static Image Hand(string role, float size, float length) =>
        Ui.Box(role, size).Size(size * 0.1f, size * length).Anchored(Anchor.Center, Anchor.Center, Anchor.Bottom);

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    /// <summary>
    /// A whole turn ends where it looks the same as at its start, so the loop repeats without a
    /// jump.
    /// </summary>
    private Tween Turn(Image hand, float seconds) =>
        hand.RotateTo(hand.Rect.Rotation - 360, seconds).SetEase(Ease.Linear).SetLoops(Tween.Endless).SetTarget(Object);
}
