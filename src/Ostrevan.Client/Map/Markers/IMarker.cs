namespace Ostrevan.Client.Map.Markers;

/// <summary>A marker of a list spawner. Its height decides which markers it covers.</summary>
public interface IMarker
{
    /// <summary>The height that it returns to when it loses the focus.</summary>
    float StartPositionY { get; }

    /// <summary>The key of the text to show when it is tapped, if it has one.</summary>
    string? ClickMessageTranslationKey { get; }
    MapMarkerData MarkerData { get; }

    void SetupMarker(MapMarkerData mapMarkerData, float positionY, Action<IMarker>? onMarkerClick);

    void SetPositionY(float positionY);

    void UpdatePositionAndScale(float positionX, float positionZ, float scale);

    /// <summary>Takes the <c>Payload</c> of the marker's own kind.</summary>
    void UpdateContent(object? payload);

    void SetLayerIndex(int layerIndex);

    void Destroy();

    void SetFocused(float positionY);

    void SetUnfocused(float positionY);
}
