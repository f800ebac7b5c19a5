/*
 * Ties king titles to levels 3, 4 and 5; no member is 0.
 */
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Models.Lands;

public enum KingsRegionZoomLevel
{
    Mayor = 3,
    Governor,
    President,
}

public sealed record KingsRegionLevel(List<SingleKingRegionLevel> Kings);
