namespace Ostrevan.Engine.Maps;

/// <summary>A point of the Web Mercator square, which runs from 0 to 1 eastwards and southwards.</summary>
public readonly record struct MapPoint(double X, double Y)
{
    /// <summary>The poles themselves lie infinitely far away.</summary>
    private const double NearlyPolar = 89.9999;

    public static MapPoint From(GeoPoint point)
    {
        var latitude = double.DegreesToRadians(Math.Clamp(point.Latitude, -NearlyPolar, NearlyPolar));
        return new(point.Longitude / 360 + 0.5, 0.5 - Math.Asinh(Math.Tan(latitude)) / Math.Tau);
    }

    public static MapPoint operator +(MapPoint a, MapPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static MapPoint operator -(MapPoint a, MapPoint b) => new(a.X - b.X, a.Y - b.Y);

    public static MapPoint operator *(MapPoint point, double factor) => new(point.X * factor, point.Y * factor);

    public GeoPoint ToGeo() =>
        new(double.RadiansToDegrees(Math.Atan(Math.Sinh((0.5 - Y) * Math.Tau))), (X - 0.5) * 360);
}
