namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>A clock face whose two hands turn while it is shown.</summary>
public sealed class AnimatedClock : Component
{
    private readonly Image _handOfClockHr;
    private readonly Image _handOfClockMin;

    private AnimatedClock(string role, float size) =>
        (_handOfClockHr, _handOfClockMin) = (Hand(role, size, 0.24f), Hand(role, size, 0.34f));

    public static AnimatedClock Create(string role = Role.SecondaryText, float size = 16)
    {
        var clock = new AnimatedClock(role, size);
        return Face(role, size).Holding(clock._handOfClockHr, clock._handOfClockMin).Object.Add(clock);
    }

    public void StartAnimation()
    {
        StopAnimation();
        Turn(_handOfClockHr, 12);
        Turn(_handOfClockMin, 1);
    }

    public void StopAnimation() => this.KillTweens();

    internal static Image Face(string role, float size) =>
        Ui.Box(role, size).Named("Clock").Size(size).Set(face => face.Outline = size * 0.1f * Ui.Dp);

    internal static Image Hand(string role, float size, float length) =>
        Ui.Box(role, size).Size(size * 0.1f, size * length).Anchored(Anchor.Center, Anchor.Center, Anchor.Bottom);

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    private void Turn(Image hand, float seconds) =>
        hand.RotateTo(hand.Rect.Rotation - 360, seconds).SetEase(Ease.Linear).SetLoops(Tween.Endless).SetTarget(Object);
}
