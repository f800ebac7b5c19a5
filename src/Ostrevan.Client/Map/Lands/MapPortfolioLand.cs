/*
 * Describes one portfolio land for drawing, with its id built from row and column and its bounds
 * read from the corner list. Coordinates needs four corners before a bound is read, and only
 * LandState can be set after construction.
 */
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

public sealed class MapPortfolioLand : IMapLandDrawable
{
    public long Col { get; init; }

    /// <inheritdoc cref="MapLand.Coordinates"/>
    public List<GeoPoint> Coordinates { get; init; } = [];
    public float Multiplier { get; init; }
    public long Row { get; init; }
    public DateTime? TransactionDate { get; init; }
    public long Value { get; init; }
    public LandState LandState { get; set; }

    /// <summary>
    /// Built anew on each read, so it cannot drift from Row and Col: Row 3 and Col 8 give "3_8".
    /// </summary>
    public string LandID => MapPortfolioLandToLandRowCol(this).LandID;
    public double South => Coordinates[0].Latitude;
    public double West => Coordinates[0].Longitude;
    public double North => Coordinates[3].Latitude;
    public double East => Coordinates[3].Longitude;

    public static LandRowCol MapPortfolioLandToLandRowCol(MapPortfolioLand land) => new(land.Col, land.Row);

    /// <summary>
    /// Takes a MapLand because the popup needs a BaseValue, which this class does not have.
    /// </summary>
    public static MapPortfolioLandPopup MapPortfolioLandToMapPortfolioLandPopup(MapLand land) =>
        MapLand.MapLandToMapPortfolioLandPopup(land);
}

/// <summary>The player's lands in one area. <paramref name="LandsCount"/> may be more than the list holds.</summary>
public sealed record MapPortfolioLands(List<MapLand> PortfolioLands, long LandsCount);
