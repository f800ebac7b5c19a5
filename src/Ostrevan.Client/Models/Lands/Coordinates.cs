using Ostrevan.Client.Map;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Models.Lands;

public readonly record struct Coordinates(double Lat, double Lon) : ICoordinate
{
    /// <summary>Each point is an array that begins with latitude and longitude.</summary>
    public static List<List<List<Coordinates>>> MultiPolygonToCoordinates(List<List<List<double[]>>> multiPolygon) =>
        multiPolygon.ConvertAll(PolygonToCoordinates);

    public static List<List<Coordinates>> PolygonToCoordinates(List<List<double[]>> polygon) =>
        polygon.ConvertAll(ring => ring.ConvertAll(point => new Coordinates(point[0], point[1])));

    public GeoPoint ToGeoPoint() => new(Lat, Lon);

    public override string ToString() => $"Lat: {Lat} Lon: {Lon}";
}
