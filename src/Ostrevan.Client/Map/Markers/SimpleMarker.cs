namespace Ostrevan.Client.Map.Markers;

/// <summary>A property's pin. A continent has no place of its own, so its pin stays hidden.</summary>
public sealed class SimpleMarker : VenueMarker<SimpleMarker.Payload>
{
    public static readonly Template<SimpleMarker> Template = new(nameof(SimpleMarker), marker => marker.Layout());

    public override void SetupMarker(MapMarkerData mapMarkerData, float positionY, Action<IMarker>? onMarkerClick)
    {
        base.SetupMarker(mapMarkerData, positionY, onMarkerClick);
        if (mapMarkerData.IsContinent)
            SetActive(false);
    }

    /// <summary>The pin's height is the spawner's, so <see cref="Highlight"/> goes unread by the pin.</summary>
    public record Payload(
        IMapProperty Property,
        bool Highlight = false,
        bool IsInPortfolio = false,
        bool IsShareLocked = false
    );
}
