namespace Ostrevan.Client.Map.Markers;

internal static class MarkerPayload
{
    /// <summary>The payload if it is of the marker's kind. Any other, or none, is logged.</summary>
    public static T? Accept<T>(Component marker, object? payload)
        where T : class
    {
        if (payload is null)
            Log.Error("Payload is null");
        if (payload is not T && (payload is not null || marker is not LootboxMarker))
            Log.Error($"Invalid payload provided to {marker.GetType().Name}");
        return payload as T;
    }
}
