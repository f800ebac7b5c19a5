/*
 * Turns text into a latitude and longitude, or null unless it is exactly two comma-separated
 * numbers within their limits.
 */
using System.Globalization;

namespace Ostrevan.Platform.Settings;

public readonly record struct Coordinates(double Latitude, double Longitude)
{
    /// <summary>Reads "latitude, longitude" in degrees, if that is a place on earth.</summary>
    public static Coordinates? Parse(string text) =>
        text.Split(',') is [var north, var east]
        && Degrees(north, 90) is { } latitude
        && Degrees(east, 180) is { } longitude
            ? new Coordinates(latitude, longitude)
            : null;

    /// <summary>
    /// The invariant culture makes the point the decimal mark on every machine. "52.5, 13.4"
    /// passes, space included, while NaN fails the comparison and gives null.
    /// </summary>
    private static double? Degrees(string text, double limit) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var degrees) && Math.Abs(degrees) <= limit
            ? degrees
            : null;
}
