using System.Globalization;

namespace Ostrevan.Client.Auxiliary;

/// <summary>A hash of a text that is the same in every run. Devices and the server hold its values, so it must never change.</summary>
public static class StableHash
{
    private const int Seed = 5381;
    private const int LaneMultiplier = 1566083941;

    /// <summary>The hash in decimal digits. With <paramref name="endsAtNul"/>, the text ends at its first NUL.</summary>
    public static string Of(string text, bool endsAtNul = false)
    {
        Span<int> lanes = [Seed, Seed];
        foreach (var (index, unit) in (endsAtNul ? text.TakeWhile(unit => unit != 0) : text).Index())
            lanes[index % 2] = unchecked(lanes[index % 2] * 33) ^ unit;
        return unchecked(lanes[0] + lanes[1] * LaneMultiplier).ToString(CultureInfo.InvariantCulture);
    }
}
