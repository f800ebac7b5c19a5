namespace Ostrevan.Client.UI.Navigation;

/// <summary>Scales a root canvas by the screen's density, so that a dp is the same length on every device.</summary>
public sealed class DpCanvasScaler : Component
{
    private const float LARGE_SCREEN_MULTIPLIER = 1.25f;
    private const float targetDPI = 160;
    private const float m_FallbackScreenDPI = 96;

    /// <summary>Screen pixels in a canvas unit.</summary>
    public static float ScaleFactor
    {
        get
        {
            var dpi = DeviceProfile.Current.Dpi is var reported and > 0 ? reported : m_FallbackScreenDPI;
            var isLarge = ScreenExtensions.IsTabletDisplay() && ScreenExtensions.IsLargerThan10Inches();
            return dpi / targetDPI / LayoutExtensions.Dp * (isLarge ? LARGE_SCREEN_MULTIPLIER : 1);
        }
    }

    /// <summary>Makes an object a density-scaled canvas, unless its layout has done so.</summary>
    public static Canvas CanvasOn(SceneObject root)
    {
        var canvas = root.GetComponent<Canvas>() ?? root.Add<Canvas>();
        if (root.GetComponent<DpCanvasScaler>() is null)
            root.Add<DpCanvasScaler>();
        return canvas;
    }

    // A device keeps its density for the whole run, so once is enough.
    protected override void OnAttach() => RequireComponent<Canvas>().ScaleFactor = ScaleFactor;
}
