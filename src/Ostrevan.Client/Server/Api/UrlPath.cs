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
            "." => "%252E",
            ".." => "%252E%252E",
            _ => Uri.EscapeDataString(value?.ToString() ?? ""),
        };

    public void AppendLiteral(string literal) => _text.Append(literal);

    public void AppendFormatted<T>(T value, string? format = null) => _text.Append(Escape(value, format));

    public override string ToString() => _text.ToString();
}
