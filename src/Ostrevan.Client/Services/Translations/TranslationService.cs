/*
 * Fetches the list of languages and the texts of one language through GameApi. Both requests name
 * a cluster and a caller, read a payload without an envelope and dispose of the response before
 * returning. GetLocales leaves the outcome to ToResult and its error table, whereas GetLocale
 * sends the request and builds its result by hand, because it also needs the answer's etag header.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Models.Translations;

namespace Ostrevan.Client.Services.Translations;

/// <summary>Fetches the languages and their texts, through the run's connection unless given another.</summary>
public sealed class TranslationService(GameApi? api = null) : ITranslationService, IService
{
    private const string ClusterHeader = "qx-ctx-cluster";
    private const string CallerHeader = "qx-ctx-caller-id";
    private const string CallerId = "5b0c7e1a-93d4-4f62-8a57-c21e6d40b9f3";
    private const string EtagHeader = "etag";
    private const string EmptyEtagMessage = "Error required header 'etag' not returned!";

    private static readonly ErrorTable<GetLocalesErrorCode> LocalesErrors = new(
        "alert.message.error.getting.translations"
    );

    private readonly GameApi _api = api ?? new();

    public async Task<HttpResponseWithContent<Locales[], GetLocalesErrorCode>> GetLocales(CancellationTokenSource? cts)
    {
        var result = await _api.Get<Locales[]>($"/translations/languages", cts)
            .Header(ClusterHeader, "prod")
            .Header(CallerHeader, CallerId)
            .WithoutEnvelope()
            .RequirePayload()
            // An entry without its code or name offers no language.
            .ToResult(
                LocalesErrors,
                locales => locales.ConvertEach(locale => locale is { code: not null, name: not null } ? locale : null)
            );
        // The list is read; its status and request stay readable for a failure's report.
        result.Response?.Dispose();
        return result;
    }

    public async Task<HttpResponseWithContent<Locale, GetLocaleErrorCode>> GetLocale(
        string localeCode,
        string etag,
        CancellationTokenSource? cts
    )
    {
        var answer = await _api.Get<Dictionary<string, string>>($"/translations/translation-file/{localeCode}", cts)
            .Header(ClusterHeader, "stg")
            .Header(EtagHeader, etag)
            .Header(CallerHeader, CallerId)
            .WithoutEnvelope()
            .Send();

        var result = new HttpResponseWithContent<Locale, GetLocaleErrorCode>(answer.Transport);
        // An answer without the etag header counts as failed even if the request went well, since
        // a Locale is built with its etag. The header is looked up only when there are no errors.
        if (!result.HasNoErrors || result.Response?.Headers.TryGetValues(EtagHeader, out var etags) != true)
        {
            result.SetError(default, Texts.Format("alert.message.error.getting.translation", localeCode));
        }
        else if (etags!.FirstOrDefault() is { } newEtag)
        {
            // Locale takes its content as one string, so the texts are turned back into indented
            // JSON. Without a payload the content is null, but the new etag is still handed over.
            var content = answer.Payload is { } texts ? JsonConvert.SerializeObject(texts, Formatting.Indented) : null;
            result.SetContent(new Locale(content, newEtag));
        }
        else
        {
            // Reached when the header is there but holds no value.
            result.SetError(default, EmptyEtagMessage);
            Log.Error(EmptyEtagMessage);
        }
        // Must come after the header has been read above.
        result.Response?.Dispose();
        return result;
    }
}
