using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>A decoration that turns without end once it is asked to, one way or the other.</summary>
/// <param name="rotateCounterClockwise">Turns it by negative degrees, against the engine's anticlockwise ones.</param>
public sealed class StarCircleAnimation(float duration, bool rotateCounterClockwise = false) : Component
{
    private Tween? _turn;

    public void Animate()
    {
        _turn?.Kill();
        _turn = this.RotateTo(Rect.Rotation + (rotateCounterClockwise ? -360 : 360), duration)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Endless);
    }

    /// <summary>Stops the turn where it is, at the decoration's own size.</summary>
    public void StopAnimation()
    {
        Rect.Scale = Vector2.One;
        _turn?.Kill();
    }

    protected override void OnDisable() => _turn?.Kill();

    protected override void OnDestroy() => StopAnimation();
}
