namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>Short forms of the localisation service's look-up.</summary>
public static class Texts
{
    public static string Get(string? key, TextSizeChange sizeChange = TextSizeChange.Default) =>
        Service<ILocalizationService>().GetLocalizedValue(key, sizeChange);

    /// <summary>The key's text, or "" where the key is unknown.</summary>
    public static string GetOrEmpty(string key, TextSizeChange sizeChange = TextSizeChange.Default) =>
        Get(key, sizeChange) is var text
        && text.StartsWith(LocalizationService.MissingKeyPrefix, StringComparison.Ordinal)
            ? ""
            : text;

    public static string Format(string key, params object?[] arguments) => string.Format(Get(key), arguments);

    /// <summary>The key's text filled in, or "" where the key is unknown.</summary>
    public static string FormatOrEmpty(string key, params object?[] arguments) =>
        string.Format(GetOrEmpty(key), arguments);
}
