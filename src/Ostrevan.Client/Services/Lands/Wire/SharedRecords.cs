using Newtonsoft.Json;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;

namespace Ostrevan.Client.Services.Lands.Wire;

public sealed record Position(long row, long col);

public sealed record PointCoordinates(double lat, double lon)
{
    public Coordinates ToModel() => new(lat, lon);

    public override string ToString() => $"{lat}x{lon} (lat_lon)";
}

public sealed record BoundriesCoordinates(PointCoordinates northeast, PointCoordinates southwest)
{
    [JsonIgnore]
    public bool IsEmpty => northeast.lat == southwest.lat || northeast.lon == southwest.lon;

    /// <summary>
    /// The part of a view that lies on the earth. A map at the date line or a pole shows more than the earth, and
    /// the server answers no place beyond it.
    /// </summary>
    public static BoundriesCoordinates Of(double west, double south, double east, double north) =>
        new(
            new(Math.Clamp(north, -90, 90), Math.Clamp(east, -180, 180)),
            new(Math.Clamp(south, -90, 90), Math.Clamp(west, -180, 180))
        );

    public Coordinates[] ToCorners() =>
        [
            southwest.ToModel(),
            new(southwest.lat, northeast.lon),
            new(northeast.lat, southwest.lon),
            northeast.ToModel(),
        ];

    public override string ToString() => $"SW: {southwest}, NE: {northeast}";
}

/// <summary>The division numbers of a region within its country, first to third level.</summary>
public sealed record Divisions(long? firstLevel, long? secondLevel, long? thirdLevel)
{
    public static Divisions Of(Map.Lands.Divisions divisions) =>
        new(divisions.FirstLevel, divisions.SecondLevel, divisions.ThirdLevel);

    public Map.Lands.Divisions ToModel() => new(firstLevel, secondLevel, thirdLevel);
}

public sealed record RegionKey(string? countryCode, Divisions divisions);

public sealed record RegionPlayerValuation(long count, long value);

/// <summary>A player's public face.</summary>
public sealed record Avatar(string? playerId, string? name, string? url, string? frame, string? avatarId, long level);
