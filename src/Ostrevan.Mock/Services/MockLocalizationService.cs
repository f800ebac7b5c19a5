namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the texts; no language file is fetched at start, so the built-in texts show until one is chosen.</summary>
public sealed class MockLocalizationService()
    : Twin<ILocalizationService>(new LocalizationService(), Cancellation.Passed)
{
    public Task<bool> UpdateDownloadableLocales(CancellationTokenSource cts) => Task.FromResult(true);
}
