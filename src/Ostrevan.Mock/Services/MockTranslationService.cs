using Ostrevan.Client.Server.Models.Translations;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Client.Services.Translations;
using Ostrevan.Mock.Config;

namespace Ostrevan.Mock.Services;

/// <summary>
/// Stands in for the language downloads: canned, when the scenario mocks the language, and otherwise from the real game
/// server, over a connection of its own.
/// </summary>
public sealed class MockTranslationService() : Twin<ITranslationService>(new TranslationService(), Cancellation.Passed)
{
    private const string MockedEtag = "b9133dd522af55fbbe06115c1684642b";

    private TranslationService? _online;

    private static bool IsLanguageMocked => MockedTestsConfiguration.GetConfig().isLanguageMocked;

    // Without a connection of its own, made when the language was not mocked at start, it answers from the canned files.
    private ITranslationService Source => IsLanguageMocked ? Real : _online ?? Real;

    public override void HookIntoEvents(Game game)
    {
        base.HookIntoEvents(game);
        if (!IsLanguageMocked)
            _online = new TranslationService(
                new GameApi(Bootstrap.Prepared(new Connection(GameSession.SERVER_TIMEOUT_MILLISECONDS)))
            );
    }

    public Task<HttpResponseWithContent<Locale, GetLocaleErrorCode>> GetLocale(
        string localeCode,
        string etag,
        CancellationTokenSource? cts
    ) => IsLanguageMocked ? Real.GetLocale(localeCode, MockedEtag, null) : Source.GetLocale(localeCode, etag, cts);

    public Task<HttpResponseWithContent<Locales[], GetLocalesErrorCode>> GetLocales(CancellationTokenSource? cts) =>
        Source.GetLocales(cts);
}
