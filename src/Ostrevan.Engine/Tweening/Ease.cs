/*
 * Computes eased progress from a share of time. Apart from elastic and bounce, an Out curve is its
 * In curve flipped, and an InOut curve joins two half-size copies. Shares at or beyond either end
 * give exactly 0 or 1.
 */
namespace Ostrevan.Engine.Tweening;

/// <summary>
/// Order matters: At subtracts 1 from an Out curve and 2 from an InOut curve to reach the In curve.
/// InOutQuad at 0.25 is InQuad(0.5) / 2 = 0.125.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below zero first: at 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a motion has come at a share of its time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutExpo or Ease.OutBack => 1
                - (ease - 1).At(1 - t),
            Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutBack => t < 0.5f
                ? (ease - 2).At(2 * t) / 2
                : 1 - (ease - 2).At(2 - 2 * t) / 2,
            Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    /// <summary>
    /// Takes 0 to 2.75. Neighbouring parabolas meet at height 1, so the curve has no jumps.
    /// </summary>
    private static float Bounce(float t) =>
        t switch
        {
            < 1 => t * t,
            < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
            < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
            _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
        };
}
