using System.Numerics;

namespace Ostrevan.Client.Onboarding.Pointing;

/// <summary>
/// A small hand over the mascot's veil that shows where to tap or what to drag. It is placed once, where its object is
/// when it starts, and goes with the overlay.
/// </summary>
public abstract class PointerAnimation : Component
{
    /// <summary>Where the finger points. The art points up and to the left.</summary>
    public enum PointerPointingDirection
    {
        UpLeft,
        UpRight,
        UpMiddle,
        DownLeft,
        DownRight,
        DownMiddle,
        Left,
        Right,
    }

    private const float HandSize = 56;

    protected readonly Image animatedImage = Ui.Art("onboarding/pointer", HandSize).Named("AnimatedImage");
    protected Sequence? _sequence;

    protected SceneObject animatedObject => animatedImage.Object;
    protected UiRect _objectRectTransform => animatedImage.Rect;

    /// <summary>
    /// Turns the hand; each call turns it further. Where the language reads from the right, what it points at stands
    /// on the other side, so the hand points the other way too.
    /// </summary>
    public virtual void Setup(PointerPointingDirection direction)
    {
        if (
            Turn(ReadingDirection.Current.IsRightToLeft ? Mirrored(direction) : direction)
            is not var (mirrored, degrees)
        )
            return;

        // The turn comes before the flip, but the rectangle flips its picture before turning it: a flip after a turn
        // is the flip before the opposite turn.
        var turned = _objectRectTransform.Rotation + degrees;
        _objectRectTransform.Rotation = mirrored ? -turned : turned;
        if (mirrored)
            _objectRectTransform.RotationY += 180;
    }

    /// <summary>Stops where it is.</summary>
    public virtual void StopAnimation() => _sequence?.Kill();

    protected override void OnDestroy() => StopAnimation();

    protected static Template<T> TemplateOf<T>(string name, Func<T, Node?>? extra = null)
        where T : PointerAnimation, new() =>
        new(
            name,
            pointer =>
                Ui.Area(
                        extra?.Invoke(pointer),
                        pointer.animatedObject.Pin(Anchor.Center).Set(hand => hand.Rect.Pivot = Anchor.TopLeft)
                    )
                    .Fill()
        );

    /// <summary>
    /// Where a point of the screen is, for the hand; an offset is in dp, its y pointing up and its x away from the side
    /// the language is read from.
    /// </summary>
    protected Vector2 PositionOf(UiRect target, Vector3 offset) =>
        Rect.ToLocal(target.WorldBounds.Center)
        + new Vector2(offset.X * ReadingDirection.Current.Forward, offset.Y) * Ui.Dp;

    protected void Place(Vector2 position) => _objectRectTransform.LocalPosition = position;

    protected void Show() => animatedImage.Color = animatedImage.Color with { A = 1 };

    /// <summary>A new timeline that waits first, to be filled by the caller.</summary>
    protected Sequence Begin(float delay)
    {
        StopAnimation();
        return _sequence = (Sequence)new Sequence(Object).AppendInterval(delay);
    }

    /// <summary>Runs the timeline once or without end; only a timeline that ends says so.</summary>
    protected static void Play(Sequence sequence, bool loop, Action? onAnimationFinish)
    {
        if (loop)
            sequence.SetLoops(Tween.Endless);
        else if (onAnimationFinish is not null)
            sequence.OnComplete(onAnimationFinish);
    }

    protected Tween MoveBetween(Vector2 from, Vector2 to, float seconds) =>
        Tween.Between(0, 1, seconds, share => Place(Vector2.Lerp(from, to, (float)share)));

    protected static Tween Fade(Graphic graphic, float from, float to, float seconds) =>
        Tween.Between(from, to, seconds, alpha => graphic.Color = graphic.Color with { A = (float)alpha });

    private static PointerPointingDirection Mirrored(PointerPointingDirection direction) =>
        direction switch
        {
            PointerPointingDirection.UpLeft => PointerPointingDirection.UpRight,
            PointerPointingDirection.UpRight => PointerPointingDirection.UpLeft,
            PointerPointingDirection.DownLeft => PointerPointingDirection.DownRight,
            PointerPointingDirection.DownRight => PointerPointingDirection.DownLeft,
            PointerPointingDirection.Left => PointerPointingDirection.Right,
            PointerPointingDirection.Right => PointerPointingDirection.Left,
            _ => direction,
        };

    private static (bool Mirrored, float Degrees)? Turn(PointerPointingDirection direction) =>
        direction switch
        {
            PointerPointingDirection.UpLeft => (false, 0),
            PointerPointingDirection.UpRight => (true, 0),
            PointerPointingDirection.UpMiddle => (true, -45),
            PointerPointingDirection.DownLeft => (false, 90),
            PointerPointingDirection.DownRight => (true, 90),
            PointerPointingDirection.DownMiddle => (false, 135),
            PointerPointingDirection.Left => (false, 45),
            PointerPointingDirection.Right => (true, 45),
            _ => null,
        };
}
