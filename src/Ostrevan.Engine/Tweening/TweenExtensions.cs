/*
 * Builds tweens that read and write one property of a node, group or graphic. All go through
 * Tween.To, directly or by way of Animate, and take the node's object as target, which is how
 * KillTweens finds them. A new tween does not stop an older one on the same property: both keep
 * writing, and the one made later wins each step.
 */
using System.Numerics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Tweening;

/// <summary>The common tweens. Their target is the node's object; positions and sizes are in canvas units.</summary>
public static class TweenExtensions
{
    extension(Node node)
    {
        // Reaches tweens started through any component of the same object, but not those nested in
        // a sequence; for these, kill the sequence. Endless tweens just stop, even with complete.
        public void KillTweens(bool complete = false) => TweenRunner.Current.Kill(node.Object, complete);

        public Tween MoveTo(Vector2 anchoredPosition, float seconds) =>
            Tween
                .To(
                    () => node.Rect.AnchoredPosition,
                    value => node.Rect.AnchoredPosition = value,
                    anchoredPosition,
                    seconds
                )
                .SetTarget(node.Object);

        // Takes X afresh at each write, so something else may move the node sideways meanwhile.
        // MoveTo writes both axes.
        public Tween MoveYTo(float y, float seconds) =>
            node.Animate(
                () => node.Rect.AnchoredPosition.Y,
                value => node.Rect.AnchoredPosition = node.Rect.AnchoredPosition with { Y = value },
                y,
                seconds
            );

        public Tween ShiftTo(Vector2 shift, float seconds) =>
            Tween.To(() => node.Rect.Shift, value => node.Rect.Shift = value, shift, seconds).SetTarget(node.Object);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(() => node.Rect.Scale, value => node.Rect.Scale = value, scale, seconds).SetTarget(node.Object);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        // Degrees are blended as plain numbers, not by the shortest way: from 350 to 10 it turns
        // back through 180.
        public Tween RotateTo(float degrees, float seconds) =>
            node.Animate(() => node.Rect.Rotation, value => node.Rect.Rotation = value, degrees, seconds);

        public Tween HeightTo(float height, float seconds) =>
            node.Animate(() => node.Rect.Height, value => node.Rect.Height = value, height, seconds);

        // Calling SetTarget again on the result replaces the object, and KillTweens on this node
        // then misses it.
        public Tween Animate(Func<float> read, Action<float> write, float end, float seconds) =>
            Tween.To(read, write, end, seconds).SetTarget(node.Object);
    }

    /// <summary>
    /// Alpha clamps to 0 to 1, so an overshooting ease such as OutBack is cut off at full alpha.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.Animate(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Animate(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    /// <summary>
    /// FillAmount clamps as well, so overshoot past a full or empty image does not show.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.Animate(() => image.FillAmount, value => image.FillAmount = value, amount, seconds);
}
