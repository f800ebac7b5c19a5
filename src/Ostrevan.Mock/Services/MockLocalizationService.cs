using Ostrevan.Client.Server.Models.Translations;
using Ostrevan.Client.Services.Translations;

namespace Ostrevan.Mock.Services;

/// <summary>
/// Stands in for the texts; no language file is fetched at start, so the built-in texts show until one is chosen. The
/// languages on offer are still listed, as the language screen waits for them.
/// </summary>
public sealed class MockLocalizationService()
    : Twin<ILocalizationService>(new LocalizationService(), Cancellation.Passed)
{
    private Locales[]? _offered;

    public Locales[]? Locales => Real.Locales ?? _offered;

    public Task<bool> UpdateDownloadableLocales(CancellationTokenSource cts)
    {
        ListLanguages(cts).Forget();
        return Task.FromResult(true);
    }

    private async Task ListLanguages(CancellationTokenSource cts)
    {
        if ((await Service<ITranslationService>().GetLocales(cts)).TryGetContent(out var offered))
            _offered = [.. offered.OrderBy(locale => locale.name, StringComparer.CurrentCulture)];
    }
}
