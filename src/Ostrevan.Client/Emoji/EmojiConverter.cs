/*
 * Turns the emoji in a text into sprite tags in two passes. Convert first replaces the long flags
 * in _exceptions, then walks the text from the left while AppendNext looks up the longest match in
 * the mapping from EmojiUtils; what has no entry stays as it is. GetMappedEmojiForUnicode looks up
 * a single emoji and searches the mapping's list itself.
 */
using System.Text;
using static Ostrevan.Client.Emoji.EmojiUtils;

namespace Ostrevan.Client.Emoji;

/// <summary>Replaces the emoji in a text with the tags of their sprites.</summary>
public static class EmojiConverter
{
    private const int BlackFlag = 0x1F3F4;
    private const int TagBase = 0xE0000;
    private const int CancelTag = 0xE007F;

    /// <summary>
    /// In UTF-16 units, longest first, so that a flag of two regional indicators (4 units) is tried
    /// before its first half (2 units) could match alone.
    /// </summary>
    private static readonly int[] EmojiLengths = [4, 2, 1];

    /// <summary>Sprite names of the flags that are too long for the scan to find.</summary>
    internal static readonly IReadOnlyDictionary<string, string> _exceptions = new Dictionary<string, string>
    {
        [SubdivisionFlag("gbeng")] = "XzjzixcYxB",
        [SubdivisionFlag("gbsct")] = "azEnimLHLj",
        [SubdivisionFlag("gbwls")] = "UVzwywGPCl",
    };

    /// <summary>Completes at once; <see cref="Convert"/> is the same without the task.</summary>
    public static async Task<string> ConvertStringToStringWithEmojis(string? text) => Convert(text);

    public static string Convert(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        // Has to come before the scan: each of these flags takes 14 units and the scan looks at 4
        // at most, so it would take them apart.
        foreach (var (flag, name) in _exceptions)
            text = text.Replace(flag, SpriteTag(name));

        var names =
            GetDictionaryData()
            ?? throw new InvalidOperationException("Emoji cannot be converted without their mapping.");
        var lookup = names.GetAlternateLookup<ReadOnlySpan<char>>();
        var result = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
            rest = rest[AppendNext(result, rest, lookup)..];
        return result.ToString();
    }

    public static string? GetMappedEmojiForUnicode(string emoji)
    {
        if (LoadEmojiMapData() is not { } mapping)
            return null;
        // The last entry wins when several match, and case is ignored, unlike in the lookup of
        // Convert.
        if (
            mapping.data.FindLast(element => element.unicode.Equals(emoji, StringComparison.OrdinalIgnoreCase)) is
            { } match
        )
            return SpriteTag(match.characterName);

        Log.Error($"Emoji not found for unicode: {emoji}");
        return null;
    }

    public static string GetValueForKey(string key, IReadOnlyDictionary<string, string> dictionary) =>
        dictionary.GetValueOrDefault(key, "");

    /// <summary>Appends the longest emoji that the text begins with, or else one code unit; gives the units used.</summary>
    private static int AppendNext(
        StringBuilder result,
        ReadOnlySpan<char> text,
        Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> names
    )
    {
        foreach (var length in EmojiLengths)
        {
            if (length <= text.Length && names.TryGetValue(text[..length], out var name))
            {
                result.Append(SpriteTag(name));
                return length;
            }
        }

        // A surrogate pair without an entry is copied by two calls, one half each, and comes out
        // whole.
        result.Append(text[0]);
        return 1;
    }

    /// <summary>
    /// For "gbeng" this gives U+1F3F4, then U+E0067 for the g and so on for each letter, then
    /// U+E007F: 7 code points of two units each.
    /// </summary>
    private static string SubdivisionFlag(string code) =>
        string.Concat(
            code.Select(letter => TagBase + letter).Prepend(BlackFlag).Append(CancelTag).Select(char.ConvertFromUtf32)
        );
}
