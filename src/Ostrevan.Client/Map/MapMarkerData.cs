using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map;

public readonly record struct MapMarkerData(string? Id, double Latitude, double Longitude, string? CategoryId = "")
{
    public bool IsContinent => CategoryId == "continent";
    public GeoPoint Location => new(Latitude, Longitude);

    /// <summary>The property's id and place, without its category.</summary>
    public static MapMarkerData Of(IMapProperty property) =>
        new(property.PropertyId, property.GeoLocationLat, property.GeoLocationLon);

    public static MapMarkerData Of(IPinnedPoint point) => new(point.VenueId, point.Latitude, point.Longitude);
}
