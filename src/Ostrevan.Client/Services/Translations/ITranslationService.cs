/*
 * Declares the two translation requests, one for the list of languages and one for a single
 * language's texts, each with an error type of its own.
 */
using Ostrevan.Client.Server.Models.Translations;

namespace Ostrevan.Client.Services.Translations;

public enum GetLocalesErrorCode
{
    Unspecified,
}

public enum GetLocaleErrorCode
{
    Unspecified,
}

public interface ITranslationService
{
    Task<HttpResponseWithContent<Locales[], GetLocalesErrorCode>> GetLocales(CancellationTokenSource? cts);

    Task<HttpResponseWithContent<Locale, GetLocaleErrorCode>> GetLocale(
        string localeCode,
        string etag,
        CancellationTokenSource? cts
    );
}
