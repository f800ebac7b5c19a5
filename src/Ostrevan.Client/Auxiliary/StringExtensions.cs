using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Client.Auxiliary;

public static class StringExtensions
{
    private const string MARKER_TEXT_L = "<sprite name=marker_text_L>";
    private const string MARKER_TEXT_M = "<sprite name=marker_text_M>";
    private const string MARKER_TEXT_R = "<sprite name=marker_text_R>";

    /// <summary>The text with the first occurrence of <paramref name="search"/> replaced; as it came when any is absent.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceFirst(this string? text, string? search, string? replace) =>
        text is not null
        && search is not null
        && replace is not null
        && search != replace
        && text.IndexOf(search, StringComparison.CurrentCulture) is >= 0 and var index
            ? text[..index] + replace + text[Math.Min(index + search.Length, text.Length)..]
            : text;

    /// <summary>A marker stroke as long as the text, in its place.</summary>
    public static string? HideText(this string? text) =>
        string.IsNullOrEmpty(text)
            ? text
            : MARKER_TEXT_L + string.Concat(Enumerable.Repeat(MARKER_TEXT_M, text.Length)) + MARKER_TEXT_R;
}
