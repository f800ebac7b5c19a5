namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>The single hop of a cell that shows a holding bought since the last visit.</summary>
public sealed class NewPortfolioListElementJumpAnimation(SceneObject animatedRT)
{
    private const float scale = 1.03f;
    private const float duration = 0.2f;
    private const Ease ease = Ease.OutQuad;

    private Tween? _jump;

    public void Animate()
    {
        _jump?.Kill();
        _jump = new Sequence(animatedRT)
            .Append(animatedRT.ScaleTo(scale, duration))
            .Append(animatedRT.ScaleTo(1, duration))
            .SetEase(ease);
    }

    public void StopAnimation()
    {
        animatedRT.Rect.Scale = System.Numerics.Vector2.One;
        _jump?.Kill();
    }
}
