/*
 * Runs an endless fade on the object's CanvasGroup, started on enabling and ended on disabling
 * with the alpha back at 1.
 */
namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>Fades its object out and in for as long as it is enabled.</summary>
public sealed class AnimationBlinkCanvasGroup(float duration = 0.5f, bool beginOnAwake = false) : Component
{
    private Tween? _blinkSequence;

    private CanvasGroup _cg => GetComponent<CanvasGroup>() ?? Object.Add<CanvasGroup>();

    public void StartAnimation()
    {
        // Stopping first keeps two fades from running at once, as when Awake and OnEnable both
        // start one, and makes each begin at full alpha. Out and back takes two durations, 1 s by
        // default.
        StopAnimation();
        _blinkSequence = _cg.FadeTo(0, duration).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopAnimation()
    {
        _blinkSequence?.Kill();
        GetComponent<CanvasGroup>()?.Alpha = 1;
    }

    protected override void Awake()
    {
        if (beginOnAwake)
            StartAnimation();
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();
}
