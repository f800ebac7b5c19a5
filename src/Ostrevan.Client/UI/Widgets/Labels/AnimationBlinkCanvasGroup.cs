namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>Fades its object out and in for as long as it is enabled.</summary>
public sealed class AnimationBlinkCanvasGroup(float duration = 0.5f) : Component
{
    private Tween? _blink;

    private CanvasGroup Group => GetComponent<CanvasGroup>() ?? Object.Add<CanvasGroup>();

    public void StartAnimation()
    {
        StopAnimation();
        _blink = Group.FadeTo(0, duration).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopAnimation()
    {
        _blink?.Kill();
        GetComponent<CanvasGroup>()?.Alpha = 1;
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();
}
