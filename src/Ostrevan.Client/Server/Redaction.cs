using System.Text.RegularExpressions;

namespace Ostrevan.Client.Server;

/// <summary>Addresses and requests as they may be logged: without their credentials.</summary>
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

    /// <summary>The start of a text that came from outside, short enough for one line of the log.</summary>
    public static string Excerpt(string? text)
    {
        const int Longest = 300;
        return text is null || text.Length <= Longest ? text ?? "" : $"{text[..Longest]}... ({text.Length} characters)";
    }

    [GeneratedRegex("(?<=[?&][^=&]*token=)[^&]*", RegexOptions.IgnoreCase)]
    private static partial Regex TokenInQuery();
}
