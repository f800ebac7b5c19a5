namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>A decoration that turns without end once it is asked to, one way or the other.</summary>
public sealed class StarCircleAnimation(float duration, bool counterClockwise = false) : Component
{
    private Tween? _turn;

    public void Animate()
    {
        _turn?.Kill();
        _turn = this.RotateTo(Rect.Rotation + (counterClockwise ? 360 : -360), duration).SetLoops(Tween.Endless);
    }

    protected override void OnDisable() => _turn?.Kill();
}
