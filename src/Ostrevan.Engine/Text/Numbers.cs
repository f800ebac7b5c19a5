using System.Text;
using Ostrevan.Engine.Layout;

namespace Ostrevan.Engine.Text;

/// <summary>
/// The figures of a right-to-left paragraph that carry a sign such as $ or %. The shaping library leaves such a sign
/// out of its figure's run, which puts it on the wrong side ("%50" for "50%"), so these figures are laid out left to
/// right as a whole.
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

    /// <summary>Whether the paragraph's first letter, before any figure, is written from the right.</summary>
    public bool IsRightToLeft { get; }

    /// <param name="texts">The paragraph's pieces in reading order; the positions run through them all.</param>
    public static Numbers Find(IReadOnlyList<string> texts)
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
        var ranges = new List<(int, int)>();
        if (first is Directionality.L)
            return new Numbers(false, ranges);

        for (var at = 0; at < classes.Count; )
        {
            var end = at;
            var (hasDigit, hasSign) = (false, false);
            while (end < classes.Count && IsPartOfFigure(end))
            {
                hasDigit |= classes[end].Class is Directionality.EN;
                hasSign |= classes[end].Class is Directionality.ET;
                end++;
            }
            if (hasDigit && hasSign)
                ranges.Add((classes[at].Start, classes[end - 1].Start + classes[end - 1].Length));
            at = Math.Max(end, at + 1);
        }
        return new Numbers(true, ranges);

        // A separator belongs to a figure only between two digits, as in 5,000.
        bool IsPartOfFigure(int index) =>
            classes[index].Class switch
            {
                Directionality.EN or Directionality.ET => true,
                Directionality.CS => index > 0
                    && index + 1 < classes.Count
                    && classes[index - 1].Class is Directionality.EN
                    && classes[index + 1].Class is Directionality.EN,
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
        if (value == ReadingDirection.RightToLeftMark)
            return Directionality.R;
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
    }
}
