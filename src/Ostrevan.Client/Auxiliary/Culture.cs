using System.Globalization;
using Ostrevan.Client.Plugins;
using Ostrevan.Engine;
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

    /// <summary>The language that the game's texts are in, by its code, once they are chosen.</summary>
    public static string? LanguageCode
    {
        get => Runtime.Local<Chosen>().Code;
        set => Runtime.Local<Chosen>().Code = value;
    }

    private sealed class Chosen
    {
        public string? Code { get; set; }
    }

    /// <summary>
    /// The culture of the game's language, for what is written beside its texts, such as the names of months; the
    /// device's when the language is unknown.
    /// </summary>
    public static CultureInfo OfTheLanguage()
    {
        if (string.IsNullOrWhiteSpace(LanguageCode))
            return GetCultureInfo();
        try
        {
            return CultureInfo.GetCultureInfo(LanguageCode, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return GetCultureInfo();
        }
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
