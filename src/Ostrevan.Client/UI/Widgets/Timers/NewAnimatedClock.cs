/*
 * Animates a clock in two independent ways: a hand that steps round, and a face that fades out and
 * in. The stepping can start by itself on enabling, while the pulse starts only on request.
 * Disabling stops both, and a pulse has to be asked for again afterwards.
 */
namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>A clock face whose hand jumps a quarter turn now and then, and which can pulse.</summary>
public sealed class NewAnimatedClock : Component
{
    private const float changeHrPositionTime = 0.2f;

    private readonly bool beginOnAwake;
    private readonly Image clockImage;
    private readonly Image handOfClockHr;
    private readonly float animateSingleStepAngle = -90;
    private readonly float breakBetweenLoops = 1;
    private readonly float pulseAnimationDuration = 1;
    private Tween? _clockAnimationSequence;
    private Tween? _pulseTweener;
    /// <summary>
    /// Wholly transparent until SetClockColor is called, so that call belongs before
    /// StartPulseAnimation.
    /// </summary>
    private Color _clockColor = new(0, 0, 0, 0);

    private NewAnimatedClock(Image face, Image hand, bool begin) =>
        (clockImage, handOfClockHr, beginOnAwake) = (face, hand, begin);

    public static NewAnimatedClock Create(string role = Role.SecondaryText, float size = 16, bool beginOnAwake = true)
    {
        var face = AnimatedClock.Face(role, size);
        var hand = AnimatedClock.Hand(role, size, 0.32f);
        return face.Holding(hand).Object.Add(new NewAnimatedClock(face, hand, beginOnAwake));
    }

    /// <summary>Each cycle turns the hand on from wherever the last one left it.</summary>
    public void StartCounterAnimation()
    {
        StopCounterAnimation();
        // Shared by the callbacks below. From 0, a cycle waits 1 s, turns to -90 in 0.2 s, waits 1
        // s and moves this to -90, so the next one ends at -180. The two waits meet, which makes 2
        // s between jumps.
        var from = handOfClockHr.Rect.Rotation;
        _clockAnimationSequence = new Sequence(Object)
            .AppendInterval(breakBetweenLoops)
            .Append(Tween.Between(0, animateSingleStepAngle, changeHrPositionTime, turned => Turn(from + turned)))
            .AppendInterval(breakBetweenLoops)
            .AppendCallback(() => from += animateSingleStepAngle)
            .SetLoops(Tween.Endless);
    }

    public void StopCounterAnimation() => _clockAnimationSequence?.Kill();

    public void StartPulseAnimation()
    {
        StopPulseAnimation();
        // A killed pulse can leave the face half faded, so the colour is put back first.
        clockImage.Colored(_clockColor);
        _pulseTweener = clockImage
            .FadeTo(0, pulseAnimationDuration)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopPulseAnimation() => _pulseTweener?.Kill();

    public void SetClockColor(Color? color)
    {
        // Null keeps the present colour.
        if (color is not { } given)
            return;

        _clockColor = given;
        clockImage.Colored(given);
    }

    protected override void OnEnable()
    {
        // Checked on every enabling, not just the first.
        if (beginOnAwake)
            StartCounterAnimation();
    }

    protected override void OnDisable()
    {
        StopCounterAnimation();
        StopPulseAnimation();
    }

    private void Turn(double degrees) => handOfClockHr.Rect.Rotation = (float)degrees;
}
