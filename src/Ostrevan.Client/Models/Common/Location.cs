namespace Ostrevan.Client.Models.Common;

/// <summary>A place on the earth, in degrees.</summary>
public sealed record Location
{
    public Location(double lat, double lon) => (Lat, Lon) = (lat, lon);

    public double Lat { get; }
    public double Lon { get; }
}
