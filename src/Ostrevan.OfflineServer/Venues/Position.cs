using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Venues;

/// <summary>What a request can name on the map, which a route is only given when it lies on the earth.</summary>
public interface IPlace
{
    bool IsOnEarth { get; }
}

/// <summary>A point on earth, in degrees.</summary>
/// <remarks>Both figures must be given: a place sent as <c>{}</c> is no place, not the point at nought degrees.</remarks>
public readonly record struct Position(
    [property: JsonProperty(Required = Required.Always)] double Lat,
    [property: JsonProperty(Required = Required.Always)] double Lon
) : IPlace
{
    private const double EarthRadius = 6_371_000;

    /// <summary>Whether both figures are numbers in range, which NaN is not.</summary>
    public bool IsOnEarth => Math.Abs(Lat) <= 90 && Math.Abs(Lon) <= 180;

    public double MetresTo(Position other)
    {
        var (from, to) = (double.DegreesToRadians(Lat), double.DegreesToRadians(other.Lat));
        var cosine =
            Math.Sin(from) * Math.Sin(to)
            + Math.Cos(from) * Math.Cos(to) * Math.Cos(double.DegreesToRadians(other.Lon - Lon));
        return EarthRadius * Math.Acos(Math.Clamp(cosine, -1, 1));
    }
}
