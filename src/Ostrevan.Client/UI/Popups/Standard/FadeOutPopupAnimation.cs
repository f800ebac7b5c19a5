using System.Numerics;

namespace Ostrevan.Client.UI.Popups.Standard;

/// <summary>Grows a popup's pane into view each time it is shown, and fades it in if it has a canvas group.</summary>
public sealed class FadeOutPopupAnimation : Component
{
    private const float Seconds = 0.3f;
    private const float FadeDelaySeconds = 0.15f;
    private const float StartScale = 0.9f;

    private CanvasGroup? contentPaneCG;
    private Tween? _sequence;

    protected override void Awake()
    {
        contentPaneCG = GetComponent<CanvasGroup>();
        contentPaneCG?.Alpha = 0;
    }

    protected override void OnEnable()
    {
        _sequence = contentPaneCG?.FadeTo(1, Seconds).SetDelay(FadeDelaySeconds);
        Rect.Scale = new Vector2(StartScale);
        this.ScaleTo(1, Seconds);
    }

    protected override void OnDisable()
    {
        _sequence?.Kill();
        if (contentPaneCG is not null)
            this.KillTweens();
    }
}
