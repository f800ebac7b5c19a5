/*
 * Describes the phone that the game believes it runs on. The names and locale can be set, while
 * IsTablet follows the current device profile.
 */
using System.Globalization;

namespace Ostrevan.Platform.Native;

/// <summary>An invented mid-range phone that speaks the computer's language.</summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    private const float BaselineDpi = 160;
    private const float NarrowestTabletDp = 600;

    public string ModelName { get; set; } = "Wren 5";
    public string DeviceName { get; set; } = "wren";
    public string BrandName { get; set; } = "Larkfield";
    public string ManufacturerName { get; set; } = "Larkfield";
    public string ProductName { get; set; } = "wren_eu";
    /// <summary>
    /// The invariant culture has an empty name, hence the fallback.
    /// </summary>
    public string? LocaleCode { get; set; } =
        CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en-US";

    /// <summary>
    /// Converts pixels to density-independent units: 1200 wide at 320 dpi gives 600, just a tablet;
    /// 1080 gives 540, a phone.
    /// </summary>
    public bool IsTablet => DeviceProfile.Current.Width * BaselineDpi / DeviceProfile.Current.Dpi >= NarrowestTabletDp;
}
