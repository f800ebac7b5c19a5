using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Ostrevan.Engine.Assets;

namespace Ostrevan.Engine.Text;

/// <summary>How a stretch of text looks. A sprite span stands for one picture.</summary>
internal sealed record TextSpan(string Text, float Size, int Weight)
{
    public bool IsItalic { get; init; }
    public bool IsUnderlined { get; init; }
    public bool IsStruck { get; init; }
    public Color? Color { get; init; }
    public string? Link { get; init; }
    public string? Sprite { get; init; }
}

/// <summary>
/// Rich text: b, i, u, s, size, color, link, br and sprite, and font and material, which change nothing. Each kind of
/// tag nests by itself, so unclosed and crossed tags do no harm. Anything else in angle brackets is text.
/// </summary>
public static partial class Markup
{
    private const int BoldWeight = 700;

    /// <summary>An invisible character that keeps the bracket before it from opening a tag.</summary>
    private const string Guard = "\u2060";

    /// <summary>
    /// Makes a text from elsewhere, such as another player's words, show as it is wherever it is put, as the game's own
    /// texts show: no tag, no control character drawn as a box, no mark that overrides or embeds a direction and so
    /// turns the words around, and on one line unless <paramref name="keepsLines"/>, where a break of any system is
    /// one line feed.
    /// </summary>
    public static string Literal(string? text, bool keepsLines = false) => Keeping(text, keepsLines);

    /// <summary>As <see cref="Literal"/>, but for the tags of <paramref name="kinds"/>, such as "link", which work.</summary>
    public static string Keeping(string? text, bool keepsLines, params string[] kinds)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var shown = new StringBuilder(text.Length);
        using var kept = (
            kinds.Length == 0 ? [] : Tag().Matches(text).Where(tag => kinds.Contains(KindOf(tag)))
        ).GetEnumerator();
        var next = kept.MoveNext() ? kept.Current : null;
        for (var at = 0; at < text.Length; at++)
        {
            if (next?.Index == at)
            {
                shown.Append(next.Value);
                at += next.Length - 1;
                next = kept.MoveNext() ? kept.Current : null;
                continue;
            }
            switch (text[at])
            {
                case '<':
                    shown.Append('<').Append(Guard);
                    break;
                case '\r' when at + 1 < text.Length && text[at + 1] == '\n':
                    break;
                case '\r' or '\n' or '\u2028' or '\u2029':
                    shown.Append(keepsLines ? '\n' : ' ');
                    break;
                case '\t':
                    shown.Append(' ');
                    break;
                case var other when char.IsControl(other) || IsDirectionOverride(other):
                    break;
                case var other:
                    shown.Append(other);
                    break;
            }
        }
        return shown.ToString();
    }

    // Embeddings, overrides and isolates: a plain text is ordered by its letters alone.
    private static bool IsDirectionOverride(char character) =>
        character is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';

    private static string KindOf(Match tag) =>
        tag.Groups["kind"] is { Success: true } name ? name.Value.ToLowerInvariant() : "color";

    /// <summary>The words alone, as a reader sees them.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, 1, 1).Select(span => span.Text));

    /// <param name="sizeUnit">The canvas units that one unit of a size tag stands for.</param>
    internal static List<TextSpan> Parse(string text, float size, int weight, float sizeUnit = 1)
    {
        var plain = new TextSpan("", size, weight);
        var open = new List<(string Kind, string Value)>();
        var spans = new List<TextSpan>();
        var position = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            AddText(text[position..tag.Index]);
            position = tag.Index + tag.Length;
            var kind = KindOf(tag);
            var value = tag.Groups["value"].Value;
            if (kind == "br")
                AddText("\n");
            else if (kind == "sprite")
                spans.Add(SpriteSpan(open.Aggregate(plain, Style), value));
            else if (!tag.Groups["close"].Success)
                open.Add((kind, value.TrimStart('=').Trim('"', '\'', ' ')));
            else if (open.FindLastIndex(entry => entry.Kind == kind) is >= 0 and var index)
                open.RemoveAt(index);
        }
        AddText(text[position..]);
        return spans;

        void AddText(string words)
        {
            if (words.Length > 0)
                spans.Add(open.Aggregate(plain, Style) with { Text = words.Replace(Guard, "") });
        }

        TextSpan Style(TextSpan span, (string Kind, string Value) tag) => Styled(span, tag, sizeUnit);
    }

    private static TextSpan Styled(TextSpan span, (string Kind, string Value) tag, float sizeUnit) =>
        tag.Kind switch
        {
            "b" => span with { Weight = Math.Max(span.Weight, BoldWeight) },
            "i" => span with { IsItalic = true },
            "u" => span with { IsUnderlined = true },
            "s" => span with { IsStruck = true },
            "link" => span with { Link = tag.Value },
            "color" => span with { Color = ColorOf(tag.Value) ?? span.Color },
            "size" => span with { Size = SizeOf(tag.Value, span.Size, sizeUnit) },
            _ => span,
        };

    private static TextSpan SpriteSpan(TextSpan around, string attributes)
    {
        var values = Attribute()
            .Matches(attributes)
            .ToLookup(match => match.Groups["key"].Value, match => match.Groups["value"].Value);
        return around with
        {
            Sprite = values["name"].Concat(values["index"]).Concat(values[""]).FirstOrDefault("0"),
            Color = ColorOf(values["color"].FirstOrDefault()),
        };
    }

    private static Color? ColorOf(string? value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new Color(1, 0, 0),
            "green" => new Color(0, 0.6f, 0),
            _ => Color.TryParse(value, out var color) ? color : null,
        };

    private static float SizeOf(string value, float current, float unit)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return current;

        var size =
            value.EndsWith('%') ? current * number / 100
            : value[0] is '+' or '-' ? current + number * unit
            : number * unit;
        return size is >= 1 and <= 1000 ? size : current;
    }

    [GeneratedRegex(
        "<(?<close>/)?(?<kind>b|i|u|s|br|size|color|link|sprite|font|material)(?<value>[= ][^<>]*)?>|<(?<value>#[0-9a-f]{3,8})>",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Tag();

    [GeneratedRegex("""(?<key>\w*)=(?:"(?<value>[^"]*)"|(?<value>[^=]+?)(?=\s+\w+=|\s*$))""")]
    private static partial Regex Attribute();
}
