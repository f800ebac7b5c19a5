using System.Numerics;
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

    /// <summary>Languages whose script runs from the right, by their code without a region.</summary>
    private static readonly string[] RightToLeftLanguages = ["ar", "fa", "he", "ur"];

    /// <summary>Follows a language code such as "ar" or "de-DE". Rows and texts laid out afresh take it up.</summary>
    public void Follow(string? languageCode) =>
        IsRightToLeft = RightToLeftLanguages.Contains(languageCode?.Split('-')[0].ToLowerInvariant());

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
