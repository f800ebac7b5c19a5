/*
 * Fades the object's canvas group to full alpha on enabling and sets it back to 0 on disabling, so
 * that the next showing starts from transparent.
 */
namespace Ostrevan.Client.UI.Utils;

/// <summary>Fades its object in each time it is shown.</summary>
public sealed class FadeInCanvasGroup(float animationDuration = 0.25f) : Component
{
    private CanvasGroup? _canvasGroup;
    private Tween? _fade;

    protected override void Awake() => _canvasGroup = GetComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        _fade = _canvasGroup?.FadeTo(1, animationDuration);
        if (_fade is null)
            Log.Warning("Cannot get canvas group");
    }

    protected override void OnDisable()
    {
        // Killed first, or a fade still running could raise the alpha again after the reset.
        _fade?.Kill();
        _canvasGroup?.Alpha = 0;
    }
}
