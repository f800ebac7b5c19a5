using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ostrevan.Client.Server.Api;

/// <summary>A path and query written as an interpolated string. Every value in it is escaped and culture-free.</summary>
[InterpolatedStringHandler]
public readonly struct UrlPath(int literalLength, int formattedCount)
{
    private readonly StringBuilder _text = new(literalLength + formattedCount * 16);

    public static string Escape(object? value, string? format = null) =>
        value switch
        {
            bool flag => flag ? "true" : "false",
            IFormattable formattable => Uri.EscapeDataString(
                formattable.ToString(format, CultureInfo.InvariantCulture)
            ),
            IEnumerable<string> list => string.Join(',', list.Select(Uri.EscapeDataString)),
            // Escaping leaves dots alone, and an address would resolve these two as steps up the path.
            "." => "%2E",
            ".." => "%2E%2E",
            _ => Uri.EscapeDataString(value?.ToString() ?? ""),
        };

    /// <summary>
    /// The address of a request. A plain <see cref="Uri"/> would undo the escaping of an id that is all dots and then
    /// take it for a step up the path, so an address holding an escaped dot is kept as it was written: its values are
    /// escaped already. Others are left to the usual rules, which also give an empty path its slash.
    /// </summary>
    public static Uri ToUri(string url) =>
        url.Contains("%2E", StringComparison.OrdinalIgnoreCase)
            ? new(url, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true })
            : new(url);

    /// <summary>Whether two addresses lead to one origin: the same scheme, host and port.</summary>
    public static bool IsSameOrigin(Uri? one, Uri? other) =>
        one is { IsAbsoluteUri: true }
        && other is { IsAbsoluteUri: true }
        && Uri.Compare(
            one,
            other,
            UriComponents.SchemeAndServer,
            UriFormat.SafeUnescaped,
            StringComparison.OrdinalIgnoreCase
        ) == 0;

    public void AppendLiteral(string literal) => _text.Append(literal);

    public void AppendFormatted<T>(T value, string? format = null) => _text.Append(Escape(value, format));

    public override string ToString() => _text.ToString();
}
