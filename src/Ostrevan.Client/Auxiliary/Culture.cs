using System.Globalization;
using Ostrevan.Client.Plugins;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Client.Auxiliary;

public static class Culture
{
    /// <summary>The culture of the device's locale, else of its language, else the invariant one.</summary>
    public static CultureInfo GetCultureInfo()
    {
        var code = DeviceLocaleCode();
        return string.IsNullOrWhiteSpace(code)
            ? CultureInfo.InvariantCulture
            : Named(code) ?? Named(code.Split('-')[0]) ?? CultureInfo.InvariantCulture;
    }

    private static string? DeviceLocaleCode()
    {
        try
        {
            return CultureInfoPlugin.GetCultureInfoCode();
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while getting native culture info via CultureInfoPlugin: {exception}");
            return null;
        }
    }

    private static CultureInfo? Named(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code, predefinedOnly: true);
        }
        catch (CultureNotFoundException exception)
        {
            Log.Error($"Could not create culture info of {code}: {exception}");
            return null;
        }
    }
}
