/*
 * Sets the scale of a root canvas from the screen's dpi while enabled, and drops the dpi part when
 * disabled. Other canvases are left alone.
 */
namespace Ostrevan.Client.Map.Overlay;

/// <summary>Scales a canvas that stands on the map by the screen's density.</summary>
public sealed class DpCanvasScalerMap : Component
{
    private readonly float targetDPI = 160;
    private readonly float m_FallbackScreenDPI = 96;

    public float globalScaleFactor { get; init; } = 0.2f;

    /// <summary>
    /// With the default factor, 320 dpi gives 320 / 160 * 0.2 = 0.4; a dpi of 0 or less counts as
    /// 96 and gives 0.12.
    /// </summary>
    protected override void OnEnable() =>
        SetScaleFactor((DeviceProfile.Current.Dpi is var dpi and > 0 ? dpi : m_FallbackScreenDPI) / targetDPI);

    protected override void OnDisable() => SetScaleFactor(1);

    private void SetScaleFactor(float scale)
    {
        if (GetComponent<Canvas>() is { IsRoot: true } canvas)
            canvas.ScaleFactor = globalScaleFactor * scale;
    }
}
