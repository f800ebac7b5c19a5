using Ostrevan.Client.Server.Models.Translations;

namespace Ostrevan.Client.UI.LocaleSystem;

public enum TextSizeChange
{
    Default,
    Uppercase,
    Lowercase,
    FirstLetterCapital,
    OnlyFirstLetterCapital,
}

public interface ILocalizationService
{
    event Action? OnLocaleChanged;

    bool IsFallbackLocaleLoaded { get; }
    bool IsLocaleLoaded { get; }

    /// <summary>The languages on offer, by name; null until the server has listed them.</summary>
    Locales[]? Locales { get; }

    /// <summary>Prepares a text in a right-to-left script for display.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(input))]
    string? SupportRTL(string? input);

    /// <summary>
    /// The game's own word, in the player's language, for a country or continent that the server names in English;
    /// any other name as it came.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(name))]
    string? PlaceName(string? name);

    /// <summary>Loads the shipped texts.</summary>
    Task Init(CancellationTokenSource cts);

    /// <summary>Chooses the language and loads its texts from the server.</summary>
    Task<bool> UpdateDownloadableLocales(CancellationTokenSource cts);

    string GetLocalizedValue(string? key, TextSizeChange sizeChange = TextSizeChange.Default);

    Task SetLanguage(string languageCode, CancellationTokenSource cts);
}
