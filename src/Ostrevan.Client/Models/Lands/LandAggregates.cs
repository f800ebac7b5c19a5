/*
 * Holds what each owner has in an area and turns it into the aggregates that the map draws.
 * KingsLandZoomLevelToLandAgregates maps each owner to one MapLandAggregate, and two private
 * helpers convert the same shapes into the two point types it carries. Nesting and order of the
 * points come from ConvertPoints.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Models.Lands;

public sealed record Boost(float BoostValue, double Lat, double Lon);

/// <summary>What one owner holds in an area.</summary>
public sealed class SingleLandAggregate
{
    public List<Boost> Boosts { get; init; } = [];
    public required string PlayerID { get; init; }
    public string? PlayerName { get; init; }
    public long PlayerTotalValue { get; init; }
    public string? PlayerAvatarURL { get; init; }
    public string? PlayerAvatarID { get; init; }
    public string? PlayerFrameID { get; init; }
    public long? PlayerLevel { get; init; }

    /// <summary>One polygon, whose "rings" are the four corners of each land.</summary>
    public List<List<List<Coordinates>>>? Shapes { get; init; }
}

public sealed record LandAggregates(List<SingleLandAggregate> Kings)
{
    /// <summary>
    /// A null list gives an empty one, so callers can loop without a check. The owner's PlayerID
    /// becomes the aggregate's ID.
    /// </summary>
    public static List<MapLandAggregate> KingsLandZoomLevelToLandAgregates(List<SingleLandAggregate>? landAggregates) =>
        landAggregates?.ConvertAll(holder => new MapLandAggregate
        {
            ID = holder.PlayerID,
            PlayerName = holder.PlayerName,
            TotalValue = holder.PlayerTotalValue,
            PlayerLevel = holder.PlayerLevel,
            AvatarURL = holder.PlayerAvatarURL,
            AvatarID = holder.PlayerAvatarID,
            FrameID = holder.PlayerFrameID,
            Boosts = holder.Boosts.ConvertAll(boost => new LandAggregateBoost(boost.BoostValue, boost.Lat, boost.Lon)),
            MultiPolygonVector2d = CoordinatesToVector2d(holder.Shapes),
            MultiPolygon = CoordinatesToICoordinates(holder.Shapes),
        })
        ?? [];

    private static List<List<List<GeoPoint>>> CoordinatesToVector2d(List<List<List<Coordinates>>>? multiPolygon) =>
        multiPolygon.ConvertPoints(point => point.ToGeoPoint());

    /// <summary>
    /// The lambda states its return type because a list of Coordinates is not a list of
    /// ICoordinate; without it the inferred result would not match.
    /// </summary>
    private static List<List<List<ICoordinate>>> CoordinatesToICoordinates(
        List<List<List<Coordinates>>>? multiPolygon
    ) => multiPolygon.ConvertPoints(ICoordinate (point) => point);
}
