/*
 * Sums up a player's lands by count and value, with a flat average per tile for rivals.
 */
namespace Ostrevan.OfflineServer.Lands;

internal sealed record LandValuation(int count, long value)
{
    private const long AverageTile = 7_350;

    public static LandValuation OfInvented(int count) => new(count, count * AverageTile);
}
