using System.Numerics;
using System.Text;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>
/// Which way the player's language reads. In one written from the right, rows run from the right and texts start at
/// the right, so that a label comes before its value as the eye goes.
/// </summary>
public sealed class ReadingDirection
{
    public static ReadingDirection Current => Runtime.Local<ReadingDirection>();

    public bool IsRightToLeft { get; private set; }

    private const string ListSeparator = ", ";

    /// <summary>Languages whose script runs from the right, by their code without a region.</summary>
    private static readonly string[] RightToLeftLanguages = ["ar", "fa", "he", "ur"];

    /// <summary>Follows a language code such as "ar" or "de-DE". Rows and texts laid out afresh take it up.</summary>
    public void Follow(string? languageCode)
    {
        var language = languageCode?.Split('-')[0].ToLowerInvariant();
        IsRightToLeft = RightToLeftLanguages.Contains(language);
    }

    /// <summary>
    /// The non-empty parts, such as a street, its town and their country, joined by a comma and a blank in every
    /// language. In a language written from the right the whole runs from the right even where its parts are in Latin
    /// letters. Latin parts in a row read from the left as one, "7 Lantern Lane, Madrid", each comma after the part that
    /// it follows; a part in the language's own letters starts afresh from the right.
    /// </summary>
    public string Join(params IEnumerable<string?> parts)
    {
        var kept = parts.Where(part => !string.IsNullOrEmpty(part)).Cast<string>().ToList();
        if (!IsRightToLeft)
            return string.Join(ListSeparator, kept);

        var joined = new StringBuilder();
        foreach (var (index, part) in kept.Index())
        {
            if (index > 0)
                joined.Append(ListSeparator);
            if (index == 0 || Numbers.HasRightToLeft(part) || Numbers.HasRightToLeft(kept[index - 1]))
                joined.Append(RightToLeftMark);
            joined.Append(part);
        }
        return joined.ToString();
    }

    /// <summary>
    /// The non-empty words, such as a name and its duration, joined by spaces. In a language written from the right
    /// they run from the right even where one is in Latin letters: a "VIP" before a translated "7 days" still comes
    /// first, and its 7 stays with the days rather than with the Latin word.
    /// </summary>
    public string Phrase(params IEnumerable<string?> words)
    {
        var joined = string.Join(
            IsRightToLeft ? $"{RightToLeftMark} " : " ",
            words.Where(word => !string.IsNullOrEmpty(word))
        );
        return IsRightToLeft && joined.Length > 0 ? RightToLeftMark + joined : joined;
    }

    /// <summary>
    /// Figures that read from the left as one, such as a pair of coordinates, wherever they stand: in a language written
    /// from the right a pair would otherwise come in turn from the right, its second figure first.
    /// </summary>
    public string LeftToRight(string figures) => IsRightToLeft ? LeftToRightMark + figures : figures;

    /// <summary>An invisible letter that starts a text written from the right.</summary>
    internal const char RightToLeftMark = '\u200F';

    /// <summary>An invisible letter written from the left, which holds the figures beside it together.</summary>
    internal const char LeftToRightMark = '\u200E';

    /// <summary>One way along the line from its start: 1 where it runs to the right, -1 where it runs to the left.</summary>
    public float Forward => IsRightToLeft ? -1 : 1;

    /// <summary>A point of a box, in parts of its size, as it falls in the current direction: the left edge becomes the right.</summary>
    public Vector2 Mirrored(Vector2 point) => IsRightToLeft ? point with { X = 1 - point.X } : point;

    /// <summary>A horizontal alignment as it falls in the current direction: the start is the right in a mirrored one.</summary>
    public Align Horizontal(Align align) =>
        !IsRightToLeft ? align
        : align == Align.Start ? Align.End
        : align == Align.End ? Align.Start
        : align;
}
