using System.Globalization;
using System.Text;

namespace Ostrevan.OfflineServer.Personalisation;

/// <summary>What a nickname or a bio may hold, and when two nicknames are one to the eye.</summary>
internal static class Nicknames
{
    /// <summary>
    /// Letters that fonts draw as empty space, though they are not counted as spaces or ignorable, the stand-in for an
    /// object that text cannot hold, and the stand-in for half of a broken pair.
    /// </summary>
    private static readonly Rune[] Blanks = [new(0x2800), new(0xFFFC), Rune.ReplacementChar];

    /// <summary>
    /// The code points that Unicode names default-ignorable: a font draws nothing for them, whatever their category,
    /// as joiners, variation selectors, fillers, tags and the places kept for more of them. Ranges, first and last.
    /// </summary>
    private static readonly (int First, int Last)[] Ignorables =
    [
        (0x00AD, 0x00AD),
        (0x034F, 0x034F),
        (0x061C, 0x061C),
        (0x115F, 0x1160),
        (0x17B4, 0x17B5),
        (0x180B, 0x180F),
        (0x200B, 0x200F),
        (0x202A, 0x202E),
        (0x2060, 0x206F),
        (0x3164, 0x3164),
        (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0),
        (0xFFF0, 0xFFF8),
        (0x1BCA0, 0x1BCA3),
        (0x1D173, 0x1D17A),
        (0xE0000, 0xE0FFF),
    ];

    /// <summary>No writing stacks more accents on one letter; a pile of them runs over the lines around it.</summary>
    private const int MostMarksOnALetter = 4;

    /// <summary>
    /// Letters of other scripts and forms that are drawn as Latin ones, each beside the Latin letter that it looks like:
    /// Cyrillic, Greek and Armenian letters, and the small capitals, so that a name spelt with them reads as the Latin
    /// name it looks like. Compatibility forms, such as full-width or mathematical letters, are folded before.
    /// </summary>
    private static readonly Dictionary<char, char> LookAlikes = Pairs(
        ("АВСЕНІЈКМОРЅТХҮԚԜасԁеһіјорԛѕԝхуүӀӏвкмнт", "ABCEHIJKMOPSTXYQWacdehijopqswxyyIlbkmht"),
        ("ΑΒΕΖΗΙΚΜΝΟΡΤΥΧοναικρυχ", "ABEZHIKMNOPTYXovaikpux"),
        ("ՕՍօսհո", "OUouhn"),
        ("ᴀʙᴄᴅᴇꜰɢʜɪᴊᴋʟᴍɴᴏᴘʀꜱᴛᴜᴠᴡʏᴢ", "abcdefghijklmnoprstuvwyz"),
        ("ıɩɑɡ", "iiag")
    );

    /// <summary>
    /// Whether the text holds a character that draws nothing, steers the text around it or draws over it: a control
    /// character, a default-ignorable one (a zero-width or direction mark, a joiner, a variation selector, a filler), a
    /// line or paragraph break (unless <paramref name="takesLines"/>, as a bio does, and then only a line feed), a blank
    /// letter, half of a broken pair, a character that no font draws, an accent with no letter under it, or a pile of
    /// accents on one letter.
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
                    .Select(letter => LookAlikes.GetValueOrDefault(letter, letter))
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

    private static Dictionary<char, char> Pairs(params (string LookAlikes, string Latin)[] scripts) =>
        scripts
            .SelectMany(script => script.LookAlikes.Zip(script.Latin))
            .ToDictionary(pair => pair.First, pair => pair.Second);

    private static bool IsShown(Rune character) =>
        Array.IndexOf(Blanks, character) < 0
        && !Array.Exists(Ignorables, range => character.Value >= range.First && character.Value <= range.Last)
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
