using System.Globalization;
using System.Text;

namespace Ostrevan.OfflineServer.Personalisation;

/// <summary>What a nickname may hold, and when two nicknames are one to the eye.</summary>
internal static class Nicknames
{
    /// <summary>
    /// Whether the name holds a character that draws nothing or steers the text around it: a control character, a
    /// zero-width or direction mark, a line or paragraph break.
    /// </summary>
    public static bool HasHiddenCharacters(string name) => name.Any(IsHidden);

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
        Tidy(string.Concat(name.Normalize(NormalizationForm.FormKC).Where(character => !IsHidden(character))));

    private static bool IsHidden(char character) =>
        char.GetUnicodeCategory(character)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;
}
