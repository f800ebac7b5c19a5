namespace Ostrevan.Engine.Maps;

/// <summary>A place on the globe, in degrees.</summary>
public readonly record struct GeoPoint(double Latitude, double Longitude)
{
    /// <summary>The point itself, or (0, 0) for one at or beyond a pole or the date line.</summary>
    public GeoPoint OrOrigin() => Math.Abs(Latitude) < 90 && Math.Abs(Longitude) < 180 ? this : default;

    public override string ToString() => FormattableString.Invariant($"{Latitude}, {Longitude}");
}

public readonly record struct GeoBounds(GeoPoint SouthWest, GeoPoint NorthEast)
{
    public double South => SouthWest.Latitude;
    public double West => SouthWest.Longitude;
    public double North => NorthEast.Latitude;
    public double East => NorthEast.Longitude;
    public GeoPoint Center => new(South + (North - South) / 2, West + (East - West) / 2);

    /// <summary>The smallest box around the points that does not cross the date line.</summary>
    public static GeoBounds Around(IReadOnlyCollection<GeoPoint> points) =>
        new(
            new(points.Min(point => point.Latitude), points.Min(point => point.Longitude)),
            new(points.Max(point => point.Latitude), points.Max(point => point.Longitude))
        );
}
