/*
 * Draws the tutorial's pointing hands, from one that rests to ones that tap, drag or bob. Each
 * Animate turns its target and offset into a local position through PositionOf and places the hand
 * there; the moving kinds then open a timeline with Begin, which kills the one before, add their
 * tweens and hand it to Play. Data without a start object, or a moving kind's duration of zero or
 * less, ends the call early. The finish callback comes only from a timeline that plays once to its
 * end, so nothing may wait on it after an early return, a loop or a resting hand.
 */
using System.Numerics;

namespace Ostrevan.Client.Onboarding.Pointing;

/// <summary>A hand that rests on its object.</summary>
public sealed class PointerAnimationNoAnimation : PointerAnimation
{
    public static readonly Template<PointerAnimationNoAnimation> Template = TemplateOf<PointerAnimationNoAnimation>(
        "PointerAnimationNoAnimation"
    );

    private PointerAnimationNoAnimationOnObjectData? _pointerAnimationData;

    public void Animate(PointerAnimationNoAnimationOnObjectData data, Action? onAnimationFinish)
    {
        _pointerAnimationData = data;
        if (data.StartPointRT is not { } start)
            return;

        Show();
        Place(PositionOf(start, data.StartOffset));
    }
}

/// <summary>A hand that taps its object, with a flash at the fingertip.</summary>
public sealed class PointerAnimationClickingOnObject : PointerAnimation
{
    public static readonly Template<PointerAnimationClickingOnObject> Template =
        TemplateOf<PointerAnimationClickingOnObject>(
            "PointerAnimationClickingOnObject",
            pointer => pointer.flareImage.Pin(Anchor.Center).Hidden()
        );

    private readonly Image flareImage = Ui.Box(Role.OnDark, 24, 0.8f).Named("Flare").Size(48);
    private PointerAnimationClickingOnObjectData? _pointerAnimationData;

    private SceneObject flareObject => flareImage.Object;

    public void Animate(PointerAnimationClickingOnObjectData data, Action? onAnimationFinish)
    {
        _pointerAnimationData = data;
        // Without an object there is nowhere to tap.
        if (data.AnimationDuration <= 0 || data.StartPointRT is not { } start)
            return;

        // The hand's pivot is its top-left corner, where the finger points, so one position serves
        // both the finger and the flash.
        var tip = PositionOf(start, data.StartOffset);
        flareObject.SetActive(true);
        flareImage.Rect.LocalPosition = tip;
        Place(tip);
        var sequence = Begin(data.AnimationDelay);
        // Only the flash changes over time; the hand keeps still under it.
        sequence.Append(Fade(flareImage, 0.8f, 0, data.AnimationDuration));
        Play(sequence, data.Loop, onAnimationFinish);
    }
}

/// <summary>A hand that slides from one object to another, over and over, as for a drag.</summary>
public sealed class PointerAnimationMovingToObject : PointerAnimation
{
    public static readonly Template<PointerAnimationMovingToObject> Template =
        TemplateOf<PointerAnimationMovingToObject>("PointerAnimationMovingToObject");

    private PointerAnimationMovingToObjectData? _pointerAnimationData;

    /// <summary>It repeats whatever the data say, so it never finishes.</summary>
    public void Animate(PointerAnimationMovingToObjectData data, Action? onAnimationFinish)
    {
        _pointerAnimationData = data;
        // Comes before the check, so that data with nothing to animate still ends a drag already
        // under way.
        StopAnimation();
        if (data.AnimationDuration <= 0 || data.StartPointRT is not { } start)
            return;

        var from = PositionOf(start, data.StartOffset);
        // Without an end object the hand stays at its start, and EndOffset is not used.
        var to = data.EndPointRT is { } end ? PositionOf(end, data.EndOffset) : from;
        Show();
        Place(from);
        var sequence = Begin(data.AnimationDelay);
        // A step of no length at time 0 undoes the pass before, which left the hand at the end
        // point and perhaps faded out. With a delay of 1 and a duration of 2, the hand is back at
        // 0, waits until 1 and arrives at 3.
        sequence.Insert(
            0,
            Tween
                .Pause(0)
                .OnComplete(() =>
                {
                    Show();
                    Place(from);
                })
        );
        sequence.Append(MoveBetween(from, to, data.AnimationDuration));
        // Joined to the slide just appended, so the hand fades as it travels and is gone on
        // arrival.
        if (data.IsAnimationFading)
            sequence.Join(Fade(animatedImage, 1, 0, data.AnimationDuration));
        Play(sequence, loop: true, null);
    }
}

/// <summary>A hand that bobs towards its object and back.</summary>
public sealed class PointerAnimationPointingUpAndDownOnObject : PointerAnimation
{
    public static readonly Template<PointerAnimationPointingUpAndDownOnObject> Template =
        TemplateOf<PointerAnimationPointingUpAndDownOnObject>("PointerAnimationPointingUpAndDownOnObject");

    private PointerAnimationPointingUpAndDownOnObjectData? _pointerAnimationData;

    public void Animate(PointerAnimationPointingUpAndDownOnObjectData data, Action? onAnimationFinish)
    {
        _pointerAnimationData = data;
        if (data.AnimationDuration <= 0 || data.StartPointRT is not { } start)
            return;

        // Both offsets count from the object's centre, not from each other: with a MoveOffset y of
        // -20 and a StartOffset y of 0, the hand rests 20 dp below the centre and rises to it.
        var rest = PositionOf(start, data.MoveOffset);
        var touch = PositionOf(start, data.StartOffset);
        Place(rest);
        var sequence = Begin(data.AnimationDelay);
        sequence.Append(MoveBetween(rest, touch, data.AnimationDuration / 2));
        // Each way takes half the duration, and ending at rest lets a loop start again without a
        // jump.
        sequence.Append(MoveBetween(touch, rest, data.AnimationDuration / 2));
        Play(sequence, data.Loop, onAnimationFinish);
    }
}
