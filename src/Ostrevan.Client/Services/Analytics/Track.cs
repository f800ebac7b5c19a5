/*
 * Sends analytics events written as name and value pairs. The static call looks up the logger
 * service, and the extension method turns the pairs into the dictionary that the logger takes.
 */
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Services.Analytics;

/// <summary>The short way to send an analytics event: <c>Track.Event("buy", ("price", price))</c>.</summary>
public static class Track
{
    public static void Event(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        Service<IAnalyticsLoggerService>().LogEvent(name, parameters);

    public static void LogEvent(
        this IAnalyticsLoggerService analytics,
        string name,
        params ReadOnlySpan<(string Name, object? Value)> parameters
    )
    {
        var byName = new Dictionary<string, object?>(parameters.Length + 1);
        // The indexer overwrites where Add would throw, so a repeated name keeps its last value:
        // ("a", 1), ("a", 2) sends a = 2.
        foreach (var parameter in parameters)
            byName[parameter.Name] = parameter.Value;
        // A dictionary argument picks the interface's own LogEvent, not this extension, so the
        // call does not recurse.
        analytics.LogEvent(name, byName);
    }

    /// <summary>The parameters that say which venue an event is about.</summary>
    public static (string Name, object? Value)[] About(Property venue) =>
        [
            ("venue_id", venue.ID),
            ("category", venue.CategoryName),
            ("sub_category", venue.CategoryName),
            ("country", venue.Country),
            ("city", venue.City),
            ("lat", venue.Latitude),
            ("lon", venue.Longitude),
        ];
}
