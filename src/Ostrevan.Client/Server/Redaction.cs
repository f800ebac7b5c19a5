using System.Text.RegularExpressions;

namespace Ostrevan.Client.Server;

/// <summary>Which parts of a request are credentials, and addresses and requests as they may be logged: without them.</summary>
public static partial class Redaction
{
    private static readonly HashSet<string> SecretHeaders = new(StringComparer.OrdinalIgnoreCase)
    {
        "x-fs-token",
        "AccessToken",
        "RefreshToken",
    };

    /// <summary>Whether a header carries a credential.</summary>
    public static bool IsSecret(string header) => SecretHeaders.Contains(header);

    /// <summary>Whether one of the request's headers carries a credential.</summary>
    public static bool HasSecretHeader(HttpRequestMessage request) =>
        request.Headers.NonValidated.Any(header => IsSecret(header.Key));

    /// <summary>
    /// Whether the request carries a credential anywhere: in a header, in a query parameter that names a token (as a
    /// provider's sign-in does), or in a body field that names one.
    /// </summary>
    public static bool CarriesCredential(HttpRequestMessage request, string? body) =>
        HasSecretHeader(request)
        || TokenInQuery().IsMatch(request.RequestUri?.Query ?? "")
        || body is not null && TokenInBody().IsMatch(body);

    public static string Of(Uri? uri) => TokenInQuery().Replace(uri?.ToString() ?? "", "");

    public static string Of(HttpRequestMessage? request)
    {
        if (request is null)
            return "";

        var headers = request.Headers.NonValidated.Select(header =>
            SecretHeaders.Contains(header.Key) ? header.Key : $"{header.Key}: {header.Value}"
        );
        return $"{request.Method} {Of(request.RequestUri)} HTTP/{request.Version} [{string.Join(", ", headers)}]";
    }

    [GeneratedRegex("(?<=[?&][^=&]*token=)[^&]*", RegexOptions.IgnoreCase)]
    private static partial Regex TokenInQuery();

    [GeneratedRegex("\"[^\"]*token\"\\s*:", RegexOptions.IgnoreCase)]
    private static partial Regex TokenInBody();
}
