namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>A clock face whose hand jumps a quarter turn now and then, and which can pulse.</summary>
public sealed class NewAnimatedClock : Component
{
    private const float SingleStepAngle = -90;
    private const float BreakBetweenLoops = 1;
    private const float StepSeconds = 0.2f;
    private const float PulseSeconds = 1;

    private readonly Image _handOfClockHr;
    private Tween? _steps;
    private Tween? _pulse;

    private NewAnimatedClock(Image hand) => _handOfClockHr = hand;

    public static NewAnimatedClock Create(string role = Role.SecondaryText, float size = 16) =>
        AnimatedClock
            .Face(role, size)
            .Holding(AnimatedClock.Hand(role, size, 0.32f).As(out var hand))
            .Object.Add(new NewAnimatedClock(hand));

    public void StartCounterAnimation()
    {
        StopCounterAnimation();
        var steps = new Sequence(Object);
        for (var quarter = 1; quarter <= 4; quarter++)
            steps
                .AppendInterval(BreakBetweenLoops)
                .Append(_handOfClockHr.RotateTo(quarter * SingleStepAngle, StepSeconds))
                .AppendInterval(BreakBetweenLoops);
        _handOfClockHr.Rect.Rotation = 0;
        _steps = steps.SetLoops(Tween.Endless);
    }

    public void StopCounterAnimation() => _steps?.Kill();

    public void StartPulseAnimation()
    {
        StopPulseAnimation();
        _pulse = RequireComponent<Image>()
            .Set(face => face.Alpha = 1)
            .FadeTo(0, PulseSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopPulseAnimation() => _pulse?.Kill();

    public void SetClockColor(Color? color)
    {
        if (color is { } given)
            this.Colored(given)._handOfClockHr.Colored(given);
    }

    protected override void OnEnable() => StartCounterAnimation();

    protected override void OnDisable() => this.KillTweens();
}
