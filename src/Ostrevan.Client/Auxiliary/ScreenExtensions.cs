/*
 * Judges the display by its physical diagonal, computed afresh from the current device profile.
 */
using System.Numerics;
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Auxiliary;

public static class ScreenExtensions
{
    private const float SmallestTabletInches = 7;

    public static float DeviceDiagonalSizeInInches()
    {
        var device = DeviceProfile.Current;
        return new Vector2(device.Width, device.Height).Length() / device.Dpi;
    }

    /// <summary>
    /// Off mobile, size alone decides; a mobile device must also pass the plugin's check.
    /// </summary>
    public static bool IsTabletDisplay() =>
        DeviceDiagonalSizeInInches() >= SmallestTabletInches
        && (!DeviceProfile.Current.IsMobile || DeviceInfoPlugin.IsTablet());

    public static bool IsLargerThan10Inches() => DeviceDiagonalSizeInInches() >= 10;
}
