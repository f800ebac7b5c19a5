/*
 * Holds three star images on one centre point and moves them upwards by tweens. StartAnimation
 * resets the stars before it starts new tweens, and enabling or disabling the component also stops
 * those that run, so a star never has two of these movements at once.
 */
namespace Ostrevan.Client.UI.Screens.LevelUp;

/// <summary>Three stars that rise from behind the avatar.</summary>
public sealed class StarsAnimationController : Component
{
    private readonly Image centerStar = Star(64, 0);
    private readonly Image rightStar = Star(46, 66);
    private readonly Image leftStar = Star(46, -66);
    /// <summary>
    /// The side stars start 0.2 seconds after the centre one, so they arrive at 1.2 seconds and it
    /// arrives at 1.
    /// </summary>
    private readonly float csDuration = 1;
    private readonly float rsDuration = 1;
    private readonly float lsDuration = 1;
    private readonly float csDelay = 0;
    private readonly float rsDelay = 0.2f;
    private readonly float lsDelay = 0.2f;
    /// <summary>
    /// Heights are in the layout's units; Rise multiplies them by Ui.Dp.
    /// </summary>
    private readonly float csTargetPositionY = 112;
    private readonly float rsTargetPositionY = 88;
    private readonly float lsTargetPositionY = 88;
    private readonly Ease ease = Ease.OutSine;

    private Image[] Stars => [centerStar, leftStar, rightStar];

    public static StarsAnimationController Create()
    {
        var stars = new StarsAnimationController();
        return Ui.Area([.. stars.Stars]).Size(0).Add(stars);
    }

    public void StartAnimation()
    {
        Reset();
        Rise(centerStar, csTargetPositionY, csDuration, csDelay);
        Rise(rightStar, rsTargetPositionY, rsDuration, rsDelay);
        Rise(leftStar, lsTargetPositionY, lsDuration, lsDelay);
    }

    /// <summary>
    /// Stops the stars wherever they are; only Reset moves them back.
    /// </summary>
    public void StopAnimation() => Array.ForEach(Stars, star => star.KillTweens());

    /// <summary>Each star back down to the avatar's middle, where it was across.</summary>
    public void Reset()
    {
        // The tweens must end first, or a running one would lift its star again after the reset.
        StopAnimation();
        foreach (var star in Stars)
            star.Rect.AnchoredPosition = star.Rect.AnchoredPosition with { Y = 0 };
    }

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => StopAnimation();

    private static Image Star(float size, float x) => Ui.Art("common/star", size).Pin(Anchor.Center, x);

    private void Rise(Image star, float targetY, float duration, float delay) =>
        star.MoveYTo(targetY * Ui.Dp, duration).SetEase(ease).SetDelay(delay);
}
