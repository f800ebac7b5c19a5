using System.Globalization;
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

    /// <summary>
    /// A place as every screen writes it, in a mailbox sentence as on a land's card: six decimals with a point, as a
    /// decimal comma would run into the comma between the two, and the pair read from the left in every language.
    /// </summary>
    public static string Written(double lat, double lon) =>
        ReadingDirection.Current.LeftToRight(string.Format(CultureInfo.InvariantCulture, "{0:f6}, {1:f6}", lat, lon));

    public override string ToString() => $"Lat: {Lat} Lon: {Lon}";
}
