using System.Globalization;
using System.Text;

namespace Ostrevan.OfflineServer.Personalisation;

/// <summary>What a nickname may hold, and when two nicknames are one to the eye.</summary>
internal static class Nicknames
{
    /// <summary>
    /// Letters that fonts draw as empty space, though they are not counted as spaces, and the stand-in for half of a
    /// broken pair.
    /// </summary>
    private static readonly Rune[] Blanks =
    [
        new(0x115F),
        new(0x1160),
        new(0x2800),
        new(0x3164),
        new(0xFFA0),
        Rune.ReplacementChar,
    ];

    /// <summary>
    /// Whether the name holds a character that draws nothing or steers the text around it: a control character, a
    /// zero-width or direction mark, a line or paragraph break, a blank letter, half of a broken pair, a character
    /// that no font draws, or an accent with no letter under it.
    /// </summary>
    public static bool HasHiddenCharacters(string name) =>
        !name.EnumerateRunes().All(IsShown)
        || Tidy(name).EnumerateRunes().FirstOrDefault() is var first && IsMark(first);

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
        Tidy(string.Concat(name.EnumerateRunes().Where(IsShown)).Normalize(NormalizationForm.FormKC));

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
