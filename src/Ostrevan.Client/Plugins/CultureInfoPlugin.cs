/*
 * Reads the device's locale code through the platform's device info service.
 */
using Ostrevan.Engine;
using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

public static class CultureInfoPlugin
{
    public static string? GetCultureInfoCode() => Runtime.Get<IDeviceInfo>().LocaleCode;
}
