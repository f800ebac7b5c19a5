using System.Globalization;

namespace Ostrevan.Client.Map;

public static class StringFormat
{
    /// <summary>Money for the little room on a map: as <see cref="Numbers.ToKMBTQ(long)"/>, with one decimal below a billion.</summary>
    public static string ToKMBTQ(long number) =>
        Math.Abs((decimal)number) switch
        {
            < 1000 or >= 1_000_000_000 => number.ToKMBTQ(),
            < 1_000_000 => number.ToString("0,.#K", CultureInfo.InvariantCulture),
            _ => number.ToString("0,,.#M", CultureInfo.InvariantCulture),
        };
}
