using System.Globalization;

namespace Ostrevan.Client.Auxiliary;

/// <summary>Money and counts in a compact form.</summary>
public static class Numbers
{
    /// <summary>9,999, 12.34k or 123.5M, with the separators of the current culture.</summary>
    public static string FormatNumber(long num)
    {
        var magnitude = Math.Abs((double)num);
        var text = magnitude switch
        {
            < 10_000 => magnitude.ToString("#,0"),
            < 100_000 => (magnitude / 1_000).ToString("0.##k"),
            < 1_000_000 => (magnitude / 1_000).ToString("0.#k"),
            < 100_000_000 => (magnitude / 1_000_000).ToString("0.##M"),
            _ => (magnitude / 1_000_000).ToString("0.#M"),
        };
        return num < 0 ? "-" + text : text;
    }

    /// <inheritdoc cref="ToKMBTQ(decimal)"/>
    public static string ToKMBTQ(this long number) => ToKMBTQ((decimal)number);

    /// <summary>999, 1.23K, 2.5B and so on up to Qa, the same in every culture.</summary>
    public static string ToKMBTQ(this decimal number)
    {
        var pattern = Math.Abs(number) switch
        {
            <= 999 => "G",
            <= 999_999 => "0,.##K",
            <= 999_999_999 => "0,,.##M",
            <= 999_999_999_999 => "0,,,.##B",
            <= 999_999_999_999_999 => "0,,,,.##T",
            _ => "0,,,,,.##Qa",
        };
        return number.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A figure and what VIP adds to it or takes off it, such as "$12.5K + $1.25K" with the VIP mark after it. A
    /// <paramref name="caption"/> names the plain part, in brackets after it.
    /// </summary>
    public static string VipBreakdown(decimal plain, char sign, decimal vipPart, string? caption = null) =>
        $"${plain.ToKMBTQ()}{(caption is null ? "" : $" ({caption})")} {sign} ${vipPart.ToKMBTQ()}<sprite name=vip>";

    public static double GetDecimalPercentFromValues(double fullValue, double percentsValue) =>
        percentsValue / fullValue;

    public static float GetDecimalPercentFromValues(float fullValue, float percentsValue) => percentsValue / fullValue;

    public static long GetDecimalPercentFromValues(long fullValue, long percentsValue) =>
        fullValue == 0 ? 0 : percentsValue / fullValue;
}
