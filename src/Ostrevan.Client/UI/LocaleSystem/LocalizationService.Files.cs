using Newtonsoft.Json;
using Ostrevan.Client.Server.Models.Translations;
using Ostrevan.Client.Services.Translations;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.UI.LocaleSystem;

public sealed partial class LocalizationService
{
    /// <summary>The shipped texts, one file a feature.</summary>
    public const string FallbackFolder = "texts/en";

    private const string LOCALE_FILE_NAME = "Localization.json";
    private const string FALLBACK_LOCALE_FILE_NAME = "FallbackLocalization";
    private const string NoEtag = "\"-\"";

    private static string LocaleFolder => GetConfig<LocalesConfig>().path;
    private static string LocaleFile => Path.Combine(Runtime.Current.DataFolder, LocaleFolder, LOCALE_FILE_NAME);

    /// <summary>The shipped texts; a fault in them is reported under the language being loaded.</summary>
    private static async Task<Dictionary<string, string>> LoadDefaultLocaleFile(string? localeCode) =>
        TranslationFile.StringInputToDictionary(
            (await ReadFallbackLocalization()).Select(text => new StringReader(text)),
            localeCode
        );

    private static async Task<string[]> ReadFallbackLocalization()
    {
        string[] files = [];
        try
        {
            var resources = ResourceLibrary.Current;
            files = [.. resources.List(FallbackFolder, "*.json").Select(resources.ReadText).OfType<string>()];
            if (files.Length == 0)
                Log.Error($"{FALLBACK_LOCALE_FILE_NAME} does not exist in Resources folder!");
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Error($"The file could not be read:{exception.Message}");
            CrashReporter.LogException(exception);
            ShowProblem("Failed to read fallback translation file!");
        }

        await Wait.NextFrame();
        return files.Length > 0 ? files : throw new InvalidDataException("The game has no texts to show.");
    }

    private async Task<Dictionary<string, string>?> FetchLocaleFor(string code, CancellationTokenSource cts)
    {
        var etag = GetEtag();
        var answer = await Service<ITranslationService>().GetLocale(code, etag, cts);
        if (!answer.TryGetContent(out var locale))
            return null;

        // An answer that holds none of the game's texts takes the place of none: the stored file is this language's
        // only when its tag was sent.
        if (locale.content is { Length: > 0 } content && !TranslationFile.HoldsTextsOf(content, _fallbackLocale))
        {
            Log.Error($"The texts for {code} hold none of the game's, so they are not kept");
            return etag == NoEtag ? null : LoadDownloadedLocaleFile(code);
        }
        if (!ProcessLocaleResponse(locale))
            return null;

        if (LoadDownloadedLocaleFile(code) is { } texts)
            return texts;

        Log.Error($"Couldn't read the locale file from: {LocaleFile}. Will use fallback from Resources.");
        ShowProblem(UnreadableDownload);
        return await LoadDefaultLocaleFile(code);
    }

    /// <summary>
    /// The stored file's tag, provided that the file is there and the language has not changed since. A pipe in the
    /// file's place, which a read would wait on for ever, is no file, and the texts are fetched whole to replace it.
    /// </summary>
    private static string GetEtag()
    {
        var isSameLanguage = Settings.GetValue(ISettingsService.LAST_SAVED_LOCALE_CODE, "") == SavedLanguage;
        var etag = Settings.GetValue(ISettingsService.LOCALE_ETAG, NoEtag);
        Settings.SetValue(ISettingsService.LAST_SAVED_LOCALE_CODE, SavedLanguage);
        return isSameLanguage && etag.Length > 0 && SafeFile.IsFile(LocaleFile) ? etag : NoEtag;
    }

    private static bool ProcessLocaleResponse(Locale locale)
    {
        if (string.IsNullOrEmpty(locale.content))
            return true;

        try
        {
            SafeFile.Write(LocaleFile, locale.content);
            Log.Info($"Locale saved at: {LocaleFile}");
            Settings.SetValue(ISettingsService.LOCALE_ETAG, locale.etag);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Exception(exception);
            ShowProblem(UnstorableDownload);
            CrashReporter.LogException(exception);
            return false;
        }
    }

    private static Dictionary<string, string>? LoadDownloadedLocaleFile(string code)
    {
        try
        {
            if (SafeFile.IsFile(LocaleFile))
                return TranslationFile.StringInputToDictionary([File.OpenText(LocaleFile)], code);

            TranslationFile.Report($"{LOCALE_FILE_NAME} does not exist in {LocaleFolder} folder!", code);
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            TranslationFile.Report(exception, code);
            // Or the server would go on saying that the damaged file is current.
            Settings.SetValue(ISettingsService.LOCALE_ETAG, NoEtag);
        }
        return null;
    }

    // The player is told in words of the game's own; the log keeps the file's path and the system's reason.
    private const string UnreadableDownload =
        "The downloaded texts could not be read, so the game shows the ones it came with.";
    private const string UnstorableDownload =
        "The downloaded texts could not be stored, so the game shows the ones it came with.";

    private static void ShowProblem(string text) => Service<IPopupsControllerService>().ShowInfo(text);
}
