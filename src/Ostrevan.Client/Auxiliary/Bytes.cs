/*
 * Divides a byte count by 1024 to the unit's power and writes it with two decimals: 1536 in KB
 * gives "1.50 KB" in English.
 */
namespace Ostrevan.Client.Auxiliary;

public static class Bytes
{
    /// <summary>Each value is the unit's power of 1024.</summary>
    public enum SizeUnits
    {
        /// <summary>
        /// ToUnit uses the member's number as the exponent, so Byte must stay 0.
        /// </summary>
        Byte,
        KB,
        MB,
        GB,
        TB,
        PB,
        EB,
        ZB,
        YB,
    }

    public static string ToUnit(long value, SizeUnits unit, bool includeUnit)
    {
        var amount = (value / Math.Pow(1024, (int)unit)).ToString("0.00");
        return includeUnit ? $"{amount} {unit}" : amount;
    }
}
