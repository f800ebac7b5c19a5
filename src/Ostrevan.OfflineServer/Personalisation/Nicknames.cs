using System.Globalization;
using System.Text;

namespace Ostrevan.OfflineServer.Personalisation;

/// <summary>What a nickname or a bio may hold, and when two nicknames are one to the eye.</summary>
internal static class Nicknames
{
    /// <summary>
    /// Letters that fonts draw as empty space, though they are not counted as spaces, the stand-in for half of a
    /// broken pair, and the stand-in for an object that text cannot hold.
    /// </summary>
    private static readonly Rune[] Blanks =
    [
        new(0x115F),
        new(0x1160),
        new(0x2800),
        new(0x3164),
        new(0xFFA0),
        new(0xFFFC),
        Rune.ReplacementChar,
    ];

    /// <summary>No writing stacks more accents on one letter; a pile of them runs over the lines around it.</summary>
    private const int MostMarksOnALetter = 4;

    /// <summary>
    /// Cyrillic and Greek letters that are drawn as Latin ones, each at the place of the Latin letter that it looks like
    /// in <see cref="LatinLetters"/>, so that a name spelt with them reads as the Latin name it looks like.
    /// </summary>
    private const string LookAlikes = "АВСЕНІЈКМОРЅТХҮԚԜасԁеһіјорԛѕԝхуүΑΒΕΖΗΙΚΜΝΟΡΤΥΧον";

    private const string LatinLetters = "ABCEHIJKMOPSTXYQWacdehijopqswxyyABEZHIKMNOPTYXov";

    /// <summary>
    /// Whether the text holds a character that draws nothing, steers the text around it or draws over it: a control
    /// character, a zero-width or direction mark, a line or paragraph break (unless <paramref name="takesLines"/>, as a
    /// bio does, and then only a line feed), a blank letter, half of a broken pair, a character that no font draws, an
    /// accent with no letter under it, or a pile of accents on one letter.
    /// </summary>
    public static bool HasHiddenCharacters(string text, bool takesLines = false) =>
        !text.EnumerateRunes().All(character => IsShown(character) || takesLines && character.Value == '\n')
        || Tidy(text).EnumerateRunes().FirstOrDefault() is var first && IsMark(first)
        || HasPiledMarks(text);

    /// <summary>The name as it is kept: without spaces at its ends, and with one space where it had several.</summary>
    public static string Tidy(string name) =>
        string.Join(' ', name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Whether two names read the same: letter case, the width and form of a character and spacing aside, and
    /// whatever draws nothing, which an older save may still hold.
    /// </summary>
    public static bool ReadAlike(string one, string other) =>
        string.Equals(AsRead(one), AsRead(other), StringComparison.OrdinalIgnoreCase);

    private static string AsRead(string name) =>
        Tidy(
            string.Concat(
                string.Concat(name.EnumerateRunes().Where(IsShown))
                    .Normalize(NormalizationForm.FormKC)
                    .Select(letter => LookAlikes.IndexOf(letter) is >= 0 and var at ? LatinLetters[at] : letter)
            )
        );

    private static bool HasPiledMarks(string text)
    {
        var marks = 0;
        foreach (var character in text.Normalize(NormalizationForm.FormC).EnumerateRunes())
            if ((marks = IsMark(character) ? marks + 1 : 0) > MostMarksOnALetter)
                return true;
        return false;
    }

    private static bool IsShown(Rune character) =>
        Array.IndexOf(Blanks, character) < 0
        && Rune.GetUnicodeCategory(character)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            );

    private static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
