using System.Globalization;

namespace Ostrevan.Client.Onboarding.Overlay;

/// <summary>Dresses a word that the mascot's speech puts in: bold, another size, a small picture and the like.</summary>
public static class OnboardingRichTextModule
{
    /// <summary>How one value of a speech looks. The font and the material are named by their assets.</summary>
    public sealed record RichTextStringParams(
        string? Material = null,
        string? Font = null,
        bool IsBold = false,
        bool IsItalic = false,
        bool IsUnderline = false,
        bool IsUpperCase = false,
        bool StartsWithUpperCase = false,
        float FontSize = 50,
        string? Symbol = null
    );

    /// <summary>
    /// Null for an empty value. With a symbol, each "{0}" of the value becomes the picture; other braces stay as they
    /// are, since a speech may well show them.
    /// </summary>
    public static string? ModifyStringForRichText(string? value, RichTextStringParams data)
    {
        if (string.IsNullOrEmpty(value))
            return null;

        if (data.IsUpperCase)
            value = value.ToUpper(CultureInfo.CurrentCulture);
        if (data.StartsWithUpperCase)
            value = char.ToUpper(value[0], CultureInfo.CurrentCulture) + value[1..];
        if (data.IsBold)
            value = $"<b>{value}</b>";
        if (data.IsItalic)
            value = $"<i>{value}</i>";
        if (data.IsUnderline)
            value = $"<u>{value}</u>";
        value = $"<size={data.FontSize.ToString(CultureInfo.InvariantCulture)}>{value}</size>";
        if (data.Symbol is { } symbol)
            value = value.Replace("{0}", $"<sprite name=\"{symbol}\">", StringComparison.Ordinal);
        if (data.Material is { } material)
            value = $"<material=\"{material}\">{value}</material>";
        if (data.Font is { } font)
            value = $"<font=\"{font}\">{value}</font>";
        return value;
    }
}
