/*
 * Changes the case of translated texts by the current culture's rules, for the localisation
 * look-up and the labels.
 */
using System.Globalization;

namespace Ostrevan.Client.UI.LocaleSystem;

public static class TextCase
{
    public static string Apply(this TextSizeChange change, string text)
    {
        var casing = CultureInfo.CurrentCulture.TextInfo;
        // Empty text is matched first, as text[0] would throw on it; FirstLetterCapital turns "new
        // GAME" into "New GAME", OnlyFirstLetterCapital into "New game".
        return change switch
        {
            _ when text.Length == 0 => text,
            TextSizeChange.Uppercase => casing.ToUpper(text),
            TextSizeChange.Lowercase => casing.ToLower(text),
            TextSizeChange.FirstLetterCapital => casing.ToUpper(text[0]) + text[1..],
            TextSizeChange.OnlyFirstLetterCapital => casing.ToUpper(text[0]) + casing.ToLower(text[1..]),
            _ => text,
        };
    }
}
