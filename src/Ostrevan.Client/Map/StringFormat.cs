namespace Ostrevan.Client.Map;

public static class StringFormat
{
    /// <summary>Money for the little room on a map: as <see cref="Numbers.ToKMBTQ(long)"/>, with one decimal below a billion.</summary>
    public static string ToKMBTQ(long number) => Numbers.ToKMBTQOneDecimal(number);
}
