namespace Ostrevan.Client.Auxiliary;

public static class CalculateLatLonDistanceMeters
{
    private const double EarthRadiusMeters = 6_371_000;

    /// <summary>The great-circle distance between two points given in degrees.</summary>
    public static double CalculateLatLonDistanceToMeters(double lat1, double lon1, double lat2, double lon2)
    {
        var latitudes = Math.Cos(double.DegreesToRadians(lat1)) * Math.Cos(double.DegreesToRadians(lat2));

        // Between opposite points rounding can pass 1, and the root below would not be a number.
        var a = Math.Min(1, Haversine(lat2 - lat1) + latitudes * Haversine(lon2 - lon1));
        return EarthRadiusMeters * 2 * Math.Atan2(Math.Sqrt(a), Math.Sqrt(1 - a));
    }

    private static double Haversine(double degrees) => Math.Pow(Math.Sin(double.DegreesToRadians(degrees) / 2), 2);
}
