/*
 * Slides an object between its resting place and an offset while fading its two images.
 * ShowButtons and HideButtons both build on Travel and first kill what is running, so two moves
 * never fight over the shift. Disabling the object puts it back at rest.
 */
using System.Numerics;

namespace Ostrevan.Client.UI.Utils;

/// <summary>Moves one of a floating button's satellites out from under it, and back.</summary>
public sealed class AnimatedFloatingActionButton_Animation(
    Image circleImage,
    Image iconImage,
    float xMovement,
    float yMovement,
    float time = 0.2f
) : Component
{
    public void ShowButtons(Action? onFinishAnimation = null)
    {
        ResetAnimation();
        Travel(new Vector2(xMovement, yMovement), 0.7f)
            .Append(circleImage.FadeTo(1, 0.1f))
            .OnComplete(() => onFinishAnimation?.Invoke());
    }

    public void HideButtons(Action? onFinishAnimation = null)
    {
        this.KillTweens();
        // Starts from wherever the object is, so hiding halfway through a show does not jump.
        Travel(Vector2.Zero, 0.3f).OnComplete(() => onFinishAnimation?.Invoke());
    }

    public void ResetAnimation()
    {
        this.KillTweens();
        Rect.Shift = Vector2.Zero;
    }

    protected override void OnDisable() => ResetAnimation();

    /// <summary>
    /// The fades and the move run side by side; what a caller appends follows them. With the
    /// default time, a show takes 0.2 + 0.1 seconds.
    /// </summary>
    private Sequence Travel(Vector2 shift, float alpha) =>
        new Sequence(Object)
            .Append(circleImage.FadeTo(alpha, time))
            .Join(iconImage.FadeTo(alpha, time))
            .Join(this.ShiftTo(shift, time));
}
