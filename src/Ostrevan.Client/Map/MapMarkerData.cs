/*
 * Carries a map place as an id, coordinates and a category, compared by value. The factories take
 * only an id and a place, so their markers get the empty default category and are not continents.
 */
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map;

public readonly record struct MapMarkerData
{
    public MapMarkerData(string? id, double latitude, double longitude, string? categoryId = "") =>
        (Id, Latitude, Longitude, CategoryId) = (id, latitude, longitude, categoryId);

    public string? Id { get; init; }
    public double Latitude { get; init; }
    public double Longitude { get; init; }
    public string? CategoryId { get; init; }
    /// <summary>
    /// The match is exact and case-sensitive, and a null category, as in a default value, gives
    /// false.
    /// </summary>
    public bool IsContinent => CategoryId == "continent";
    public GeoPoint Location => new(Latitude, Longitude);

    /// <summary>The property's id and place, without its category.</summary>
    public static MapMarkerData Of(IMapProperty property) =>
        new(property.PropertyId, property.GeoLocationLat, property.GeoLocationLon);

    public static MapMarkerData Of(IPinnedPoint point) => new(point.VenueId, point.Latitude, point.Longitude);
}
