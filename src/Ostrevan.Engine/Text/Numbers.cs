using System.Text;
using Ostrevan.Engine.Layout;

namespace Ostrevan.Engine.Text;

/// <summary>
/// How a paragraph that mixes the two directions is laid out, and the stretches of it that go left to right as a whole.
/// A paragraph runs from the right where its first letter is written from the right, and also, for a reader of such a
/// language, wherever it holds any such letter: "Madrid، إسبانيا" then names the town first. Inside it, the shaping
/// library would cut a Latin stretch from the figures beside it ("7 Lantern Lane" drawn with the 7 at its far end), a
/// sign from its figure ("%50" for "50%", a minus on either side of a coordinate), so each Latin stretch with its
/// figures, and each figure with its signs, is laid out left to right as one piece.
/// </summary>
internal readonly struct Numbers
{
    private const char FirstRightToLeft = '\u0590';

    private readonly List<(int Start, int End)> _ranges;

    private Numbers(bool isRightToLeft, List<(int Start, int End)> ranges)
    {
        IsRightToLeft = isRightToLeft;
        _ranges = ranges;
    }

    /// <summary>Whether the paragraph runs from the right.</summary>
    public bool IsRightToLeft { get; }

    /// <param name="texts">The paragraph's pieces in reading order; the positions run through them all.</param>
    /// <param name="readerIsRightToLeft">Whether the player's language is written from the right.</param>
    public static Numbers Find(IReadOnlyList<string> texts, bool readerIsRightToLeft = false)
    {
        var text = string.Concat(texts);
        if (!text.Any(character => character >= FirstRightToLeft))
            return new Numbers(false, []);

        var classes = new List<(int Start, int Length, Directionality Class)>();
        for (var index = 0; index < text.Length; )
        {
            var rune = Rune.GetRuneAt(text, index);
            classes.Add((index, rune.Utf16SequenceLength, Classify(rune)));
            index += rune.Utf16SequenceLength;
        }

        var first = classes.Select(entry => entry.Class).FirstOrDefault(IsStrong, Directionality.L);
        var hasRightToLeft = classes.Any(entry => entry.Class is Directionality.R);
        var ranges = new List<(int, int)>();
        if (first is Directionality.L && !(readerIsRightToLeft && hasRightToLeft))
            return new Numbers(false, ranges);

        // Every stretch without a letter written from the right, cut down to its letters, figures and signs: one with a
        // Latin letter goes left to right whole, one without holds figures alone.
        for (var at = 0; at < classes.Count; )
        {
            if (classes[at].Class is Directionality.R)
            {
                at++;
                continue;
            }
            var end = at;
            while (end < classes.Count && classes[end].Class is not Directionality.R)
                end++;
            var (from, to) = (at, end);
            while (from < to && !IsInked(from))
                from++;
            while (to > from && !IsInked(to - 1))
                to--;
            if (Enumerable.Range(from, to - from).Any(index => classes[index].Class is Directionality.L))
                ranges.Add(Span(from, to));
            else
                AddFigures(from, to);
            at = end;
        }
        return new Numbers(true, ranges);

        bool IsInked(int index) =>
            classes[index].Class is Directionality.L or Directionality.EN or Directionality.ET
            || classes[index].Class is Directionality.ES && IsPartOfFigure(index);

        (int, int) Span(int from, int to) => (classes[from].Start, classes[to - 1].Start + classes[to - 1].Length);

        // A figure with a sign such as $, % or a minus before it.
        void AddFigures(int from, int to)
        {
            for (var at = from; at < to; )
            {
                var end = at;
                var (hasDigit, hasSign) = (false, false);
                while (end < to && IsPartOfFigure(end))
                {
                    hasDigit |= classes[end].Class is Directionality.EN;
                    hasSign |= classes[end].Class is Directionality.ET or Directionality.ES;
                    end++;
                }
                if (hasDigit && hasSign)
                    ranges.Add(Span(at, end));
                at = Math.Max(end, at + 1);
            }
        }

        // A separator belongs to a figure only between two digits, as in 5,000; a plus or minus only right before one,
        // where it does not join two words, as in "-3.7".
        bool IsPartOfFigure(int index) =>
            classes[index].Class switch
            {
                Directionality.EN or Directionality.ET => true,
                Directionality.CS => index > 0
                    && index + 1 < classes.Count
                    && classes[index - 1].Class is Directionality.EN
                    && classes[index + 1].Class is Directionality.EN,
                Directionality.ES => index + 1 < classes.Count
                    && classes[index + 1].Class is Directionality.EN
                    && (index == 0 || classes[index - 1].Class is Directionality.Other or Directionality.ET),
                _ => false,
            };
    }

    /// <summary>The stretch from start of that length, cut where figures begin and end.</summary>
    public IEnumerable<(int Start, int Length, bool IsFigure)> Pieces(int start, int length)
    {
        var end = start + length;
        foreach (var range in _ranges)
        {
            if (range.End <= start || range.Start >= end)
                continue;
            if (range.Start > start)
                yield return (start, range.Start - start, false);
            var stop = Math.Min(range.End, end);
            yield return (Math.Max(start, range.Start), stop - Math.Max(start, range.Start), true);
            start = stop;
        }
        if (start < end || length == 0)
            yield return (start, end - start, false);
    }

    /// <summary>Whether the text holds a letter written from the right.</summary>
    public static bool HasRightToLeft(string text) =>
        text.EnumerateRunes().Any(rune => IsWrittenFromTheRight(rune.Value));

    private static bool IsStrong(Directionality type) => type is Directionality.L or Directionality.R;

    /// <summary>What a character does for the direction of the text around it, as far as the figures need.</summary>
    private static Directionality Classify(Rune rune)
    {
        var value = rune.Value;
        if (value is >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9)
            return Directionality.EN;
        if (value is '#' or '$' or '%' or 0xB0 or 0xB1 or 0x066A or >= 0xA2 and <= 0xA5 or >= 0x2030 and <= 0x2034)
            return Directionality.ET;
        if (value is >= 0x20A0 and <= 0x20CF)
            return Directionality.ET;
        if (value is ',' or '.' or ':' or '/' or 0xA0 or 0x060C)
            return Directionality.CS;
        if (value is '+' or '-' or 0x2212)
            return Directionality.ES;
        if (value == ReadingDirection.RightToLeftMark)
            return Directionality.R;
        if (value == ReadingDirection.LeftToRightMark)
            return Directionality.L;
        if (!Rune.IsLetter(rune))
            return Directionality.Other;
        return IsWrittenFromTheRight(value) ? Directionality.R : Directionality.L;
    }

    private static bool IsWrittenFromTheRight(int value) =>
        value
            is >= 0x0590
                and <= 0x08FF
                or >= 0xFB1D
                and <= 0xFDFF
                or >= 0xFE70
                and <= 0xFEFF
                or >= 0x10800
                and <= 0x10FFF
                or >= 0x1E800
                and <= 0x1EFFF;

    private enum Directionality
    {
        Other,
        L,
        R,
        EN,
        ET,
        CS,
        ES,
    }
}
