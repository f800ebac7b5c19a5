namespace Ostrevan.Client.Models.Tasks;

/// <summary>A venue of which a task asks for shares.</summary>
public sealed record CollectableProperty(Property? Property, long ToCollectShares, long CollectedShares);

public sealed record Property(
    string? Id,
    string? CategoryId,
    string? Name,
    Coordinates? Coordinates,
    long AllAvailableShares
);

public sealed record Coordinates(double Latitude, double Longitude);
