using System.Globalization;
using System.Numerics;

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

    /// <summary>
    /// Cash as the screens write it: the dollar sign, then the whole amount with the group separators of the player's
    /// language, so "$12,345", "$12.345" in German and "-$5" below zero.
    /// </summary>
    public static string Cash<T>(T amount)
        where T : INumber<T> => Signed(T.IsNegative(amount), $"{T.Abs(amount):n0}");

    /// <summary>
    /// The dollar sign, then the whole figure as the player's language writes it, its minus sign included: "$-5". The
    /// home screen's sections and panes write their cash so.
    /// </summary>
    public static string Dollars<T>(T amount)
        where T : INumber<T> => $"${amount:n0}";

    /// <summary><see cref="Cash{T}(T)"/> of an amount that may be unknown, which shows as "-".</summary>
    public static string Cash<T>(T? amount)
        where T : struct, INumber<T> => amount is { } known ? Cash(known) : "-";

    /// <summary><see cref="Cash{T}(T)"/> of an amount that may be unknown, which leaves the dollar sign alone.</summary>
    public static string CashOrSign<T>(T? amount)
        where T : struct, INumber<T> => amount is { } known ? Cash(known) : "$";

    /// <summary>Cash in the compact form of <see cref="ToKMBTQ(decimal)"/>, such as "$1.5K".</summary>
    public static string CompactCash(decimal amount) => Signed(amount < 0, Math.Abs(amount).ToKMBTQ());

    /// <inheritdoc cref="ToKMBTQ(decimal)"/>
    public static string ToKMBTQ(this long number) => ToKMBTQ((decimal)number);

    /// <summary>
    /// 999, 1.23K, 2.5B and so on up to Qa, with the decimal sign of the player's language: "1,23K" in German.
    /// </summary>
    public static string ToKMBTQ(this decimal number) => Abbreviated(number, "##");

    /// <summary>
    /// <see cref="ToKMBTQ(decimal)"/> with at most one decimal below a billion, as the little room on a map has it:
    /// 1.5K, 920K, 1.2M.
    /// </summary>
    public static string ToKMBTQOneDecimal(long number) => Abbreviated(number, "#");

    private static string Abbreviated(decimal number, string smallDecimals)
    {
        var pattern = Math.Abs(number) switch
        {
            <= 999 => "G",
            <= 999_999 => $"0,.{smallDecimals}K",
            <= 999_999_999 => $"0,,.{smallDecimals}M",
            <= 999_999_999_999 => "0,,,.##B",
            <= 999_999_999_999_999 => "0,,,,.##T",
            _ => "0,,,,,.##Qa",
        };
        return number.ToString(pattern, CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// A figure and what VIP adds to it or takes off it, such as "$12.5K + $1.25K" with the VIP mark after it. A
    /// <paramref name="caption"/> names the plain part, in brackets after it.
    /// </summary>
    public static string VipBreakdown(
        decimal plain,
        char sign,
        decimal vipPart,
        string? caption = null,
        string mark = "<sprite name=vip>"
    ) => $"{CompactCash(plain)}{(caption is null ? "" : $" ({caption})")} {sign} {CompactCash(vipPart)}{mark}";

    private static string Signed(bool isNegative, string digits) => (isNegative && digits != "0" ? "-$" : "$") + digits;

    public static double GetDecimalPercentFromValues(double fullValue, double percentsValue) =>
        percentsValue / fullValue;

    public static float GetDecimalPercentFromValues(float fullValue, float percentsValue) => percentsValue / fullValue;

    public static long GetDecimalPercentFromValues(long fullValue, long percentsValue) =>
        fullValue == 0 ? 0 : percentsValue / fullValue;
}
