using System.Globalization;

namespace Ostrevan.Engine.Text;

/// <summary>
/// How the run writes numbers: with the separators of the player's language, "1.234,5" in German. The digits are always
/// 0 to 9, so a language whose own separators belong to other digits, as Arabic's do, writes them as English does.
/// </summary>
public sealed class WrittenNumbers
{
    private readonly NumberFormatInfo _unchosen = Runtime.Current.Culture.NumberFormat;

    public static WrittenNumbers Current => Runtime.Local<WrittenNumbers>();

    /// <summary>Follows a language code such as "de" or "ar-EG"; none, or one the platform does not know, brings back the run's first way.</summary>
    public void Follow(string? languageCode) =>
        Runtime.Current.Culture.NumberFormat = FormatOf(languageCode) ?? _unchosen;

    private static NumberFormatInfo? FormatOf(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return null;

        try
        {
            var numbers = CultureInfo.GetCultureInfo(code, predefinedOnly: true).NumberFormat;
            return IsLatin(numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator, numbers.NegativeSign)
                ? numbers
                : CultureInfo.InvariantCulture.NumberFormat;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static bool IsLatin(params string[] marks) => marks.All(mark => mark.All(char.IsAscii));
}
