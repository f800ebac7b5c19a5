using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Server.Models.Translations;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Translations;
using Ostrevan.Engine.Maps;
using Ostrevan.Platform.Panels;

namespace Ostrevan.Client.UI.LocaleSystem;

public sealed partial class LocalizationService : ILocalizationService, IService
{
    public const string DEFAULT_LOCALE_CODE = "en-US";
    public const string MissingKeyPrefix = "KEY_NOT_FOUND: ";

    /// <summary>
    /// The texts of the panels that stand in for the phone's own, which are written in English and found by it.
    /// </summary>
    private const string StandInPrefix = "standin.";

    /// <summary>
    /// The keys of the places that the game has words for: a country's code, or a word for a land that has none, a
    /// continent's code, and the landmarks that are the game's own, its oceans and wonders.
    /// </summary>
    private static readonly Regex PlaceKey = new(
        @"^(countrycode\.[a-z]+|continent\.[a-z]{2}|landmark\.[a-z.]+)$",
        RegexOptions.CultureInvariant
    );

    public event Action? OnLocaleChanged;

    private Dictionary<string, string>? _localizedLocale = [];
    private Dictionary<string, string> _fallbackLocale = [];
    private Locales[]? _locales;

    /// <summary>The language whose texts are in place. A failed download leaves none, so that it can be tried again.</summary>
    private string? _lastLocaleCode;

    private LocalizationManagerState _state;

    /// <summary>The places that the game has words for, by the English names that the server calls them.</summary>
    private Dictionary<string, string> _placeKeys = [];

    private enum LocalizationManagerState
    {
        NONE,
        INITIALIZED,
        LOADED,
    }

    public static string? GetCurrentLocaleCode => CultureInfoPlugin.GetCultureInfoCode();

    public bool IsFallbackLocaleLoaded => _state != LocalizationManagerState.NONE;
    public bool IsLocaleLoaded => _state == LocalizationManagerState.LOADED;
    public Locales[]? Locales => _locales;

    private static ISettingsService Settings => Service<ISettingsService>();
    private static string SavedLanguage => Settings.GetValue(ISettingsService.LANGUAGE_SAVE_KEY, "");

    /// <summary>Labels join and order right-to-left scripts as they draw, so a text has to stay in logical order.</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public string? SupportRTL(string? input) => input;

    public async Task Init(CancellationTokenSource cts)
    {
        if (IsFallbackLocaleLoaded)
            return;

        _fallbackLocale = await LoadDefaultLocaleFile(_lastLocaleCode);
        _state = LocalizationManagerState.INITIALIZED;
        // Two panels may well share a wording, such as a plain "Cancel".
        var standIns = KeysByEnglish(key => key.StartsWith(StandInPrefix, StringComparison.Ordinal));
        _placeKeys = KeysByEnglish(PlaceKey.IsMatch);
        StandInPanel.Wording = english => standIns.TryGetValue(english, out var key) ? GetLocalizedValue(key) : english;
        MapLettering.Current.CountryName = name => PlaceName(name) ?? name;

        // Screens built before the texts arrive already stand the way the language most likely to come reads.
        Follow(SavedLanguage is { Length: > 0 } saved ? saved : GetCurrentLocaleCode);
    }

    public async Task<bool> UpdateDownloadableLocales(CancellationTokenSource cts)
    {
        if (!IsFallbackLocaleLoaded)
        {
            Log.Error("Trying to load locaes without initialization");
            return false;
        }

        var code = SavedLanguage is { Length: > 0 } saved ? saved : GetCurrentLocaleCode ?? "";
        Log.Info($"currentLocaleCode: {code}");
        code = await CheckCurrentLocaleAgainstAvailableOnes(code, cts);
        if (code == _lastLocaleCode)
            return true;

        _localizedLocale = await FetchLocaleFor(code, cts);
        _lastLocaleCode = _localizedLocale is null ? null : code;
        Follow(_lastLocaleCode);
        Track.Event("lang_used", ("locale_key", code));
        OnLocaleChanged?.Invoke();
        StandInPanel.Reword();
        _state = LocalizationManagerState.LOADED;
        return _localizedLocale is { Count: > 0 };
    }

    /// <summary>Lays out and writes numbers the way the language of that code does.</summary>
    private static void Follow(string? languageCode)
    {
        Culture.LanguageCode = languageCode;
        ReadingDirection.Current.Follow(languageCode);
        WrittenNumbers.Current.Follow(languageCode);
    }

    public string GetLocalizedValue(string? key, TextSizeChange sizeChange = TextSizeChange.Default)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("LocalizationService: Parameter key cannot be null or empty");
            return MissingKeyPrefix;
        }

        var text = _localizedLocale?.GetValueOrDefault(key) ?? _fallbackLocale.GetValueOrDefault(key);
        if (text is null)
            return MissingKeyPrefix + key;

        text = sizeChange.Apply(text);
        if (_state == LocalizationManagerState.NONE)
            Log.Error("Locale files not loaded! Call UpdateDownloadableLocales before.");
        return SupportRTL(text);
    }

    public string? PlaceName(string? name) =>
        name is not null && _placeKeys.TryGetValue(name, out var key) ? GetLocalizedValue(key) : SupportRTL(name);

    public Task SetLanguage(string languageCode, CancellationTokenSource cts)
    {
        Settings.SetValue(ISettingsService.LANGUAGE_SAVE_KEY, languageCode);
        return UpdateDownloadableLocales(cts);
    }

    /// <summary>The shipped keys that <paramref name="matches"/>, by their English text; the first key of a text wins.</summary>
    private Dictionary<string, string> KeysByEnglish(Func<string, bool> matches) =>
        _fallbackLocale
            .Where(entry => matches(entry.Key))
            .DistinctBy(entry => entry.Value)
            .ToDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>The code itself if the server offers it; else its shorter form or the default, which is then saved.</summary>
    private async Task<string> CheckCurrentLocaleAgainstAvailableOnes(string code, CancellationTokenSource cts)
    {
        if (!(await Service<ITranslationService>().GetLocales(cts)).TryGetContent(out var offered))
            return code;

        _locales = [.. offered.OrderBy(locale => locale.name, StringComparer.CurrentCulture)];
        if (IsOffered(code))
            return code;

        var settled = code.Split('-') switch
        {
            [var language, _] => language,
            [var language, _, var region] => $"{language}-{region}",
            _ => null,
        };
        if (settled is null || !IsOffered(settled))
        {
            Log.Info($"locale not supported: {code}, will use DEFAULT:{DEFAULT_LOCALE_CODE}");
            settled = DEFAULT_LOCALE_CODE;
        }

        Settings.SetValue(ISettingsService.LANGUAGE_SAVE_KEY, settled);
        return settled;

        bool IsOffered(string candidate) => offered.Any(locale => locale.code == candidate);
    }
}
