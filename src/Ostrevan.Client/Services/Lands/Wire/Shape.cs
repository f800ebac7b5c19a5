using NetTopologySuite.Geometries;
using Newtonsoft.Json;

namespace Ostrevan.Client.Services.Lands.Wire;

/// <summary>A GeoJSON point, polygon or multipolygon. Its positions are given out latitude first.</summary>
[JsonConverter(typeof(ShapeConverter))]
public sealed record Shape(string? type, Geometry? Geometry)
{
    public static double[]? GetPoint(Shape? shape) =>
        shape?.Geometry is Point { IsEmpty: false } point ? LatLon(point.Coordinate) : null;

    /// <summary>Polygons of rings, the outer ring first.</summary>
    public static List<List<List<double[]>>> GetShapes(Shape? shape) =>
        shape?.Geometry switch
        {
            MultiPolygon many => [.. many.Geometries.Cast<Polygon>().Select(Rings)],
            Polygon one => [Rings(one)],
            _ => [],
        };

    private static List<List<double[]>> Rings(Polygon polygon) =>
        [.. polygon.Holes.Prepend(polygon.Shell).Select(ring => ring.Coordinates.Select(LatLon).ToList())];

    private static double[] LatLon(Coordinate position) => [position.Y, position.X];
}
