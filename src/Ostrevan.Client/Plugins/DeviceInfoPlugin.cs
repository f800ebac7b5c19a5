/*
 * Exposes the platform's device description as static calls, each forwarding to the registered
 * IDeviceInfo.
 */
using Ostrevan.Engine;
using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

public static class DeviceInfoPlugin
{
    /// <summary>
    /// Looked up on each use, not cached, so a call uses whichever service Runtime then returns.
    /// </summary>
    private static IDeviceInfo Native => Runtime.Get<IDeviceInfo>();

    public static string GetDeviceModelName() => Native.ModelName;

    public static string GetDeviceName() => Native.DeviceName;

    public static string GetDeviceBrandName() => Native.BrandName;

    public static string GetDeviceManufacturerName() => Native.ManufacturerName;

    public static string GetDeviceProductName() => Native.ProductName;

    public static bool IsTablet() => Native.IsTablet;
}
