/*
 * Joins two marker spawners, one for venues and one for pinned points, with the camera's gestures
 * on a single map. Calls to add, focus or remove markers go on to the spawners, while taps on
 * venues and double taps come back as flights of the camera. The template hands both spawners to
 * the map as it is assembled.
 */
using Ostrevan.Client.Map.Gestures;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Map.Spawners;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map;

/// <summary>The map of the property map screen: venues, pinned points and the player.</summary>
public sealed class PropertiesMap : ScreenMap
{
    private readonly VenueMarkerSpawner _markerSpawner = new();
    private readonly PinnedPointMarkerSpawner _wonderMarkerSpawner = new();

    private readonly QuadTreeCameraMovement quadTreeCamera = new();

    protected override MapGestures Gestures => quadTreeCamera;

    public static Template<PropertiesMap> TemplateIn(MapStyle style) =>
        new(
            nameof(PropertiesMap),
            map => map.Assemble(style, groundTakesTaps: false, map._markerSpawner, map._wonderMarkerSpawner)
        );

    public void EnableMap(Viewport viewport)
    {
        EnableMap();
        UpdateViewport(viewport);
    }

    /// <summary>
    /// Each kind is cleared by itself, because RemoveAllMarkers reaches the venues alone. The
    /// player's position is hidden as well.
    /// </summary>
    public override void ClearMap()
    {
        RemoveAllMarkers();
        _wonderMarkerSpawner.RemoveAllMarkers();
        _playerSpawner.ShowPlayerPosition(false);
    }

    public void CenterMapToMarkers(MapMarkerData[]? markersData, Mode mode) =>
        CenterMapTo(markersData?.Select(data => data.Location), _markerDefaultZoom, mode);

    public IMarker AddMarker(MapMarkerData data) => _markerSpawner.AddMarker(data);

    /// <summary>
    /// Pinned points live in their own spawner, so FocusMarker and RemoveMarker, which ask the
    /// venue spawner, do not reach them.
    /// </summary>
    public IMarker AddWonderMarker(MapMarkerData data) => _wonderMarkerSpawner.AddMarker(data);

    public void FocusMarker(MapMarkerData data) => _markerSpawner.FocusMarker(data);

    public void RemoveMarker(MapMarkerData data) => _markerSpawner.RemoveMarker(data);

    public void RemoveAllMarkers() => _markerSpawner.RemoveAllMarkers();

    protected override void Awake()
    {
        base.Awake();
        // The spawner keeps its own layer unless the map stands on one that markers can use.
        if (Object.Layer is >= 1 and <= 30)
            _markerSpawner.SetLayerToRender(Object.Layer);
        // Subscribed in Awake and not in OnEnable, so enabling the map again does not add a second
        // handler.
        Gestures.OnDoubleTap += (point, zoom) => CenterMapToPoint(point, zoom, Mode.FLY_TO);
    }

    // The map hears its venues' taps while it is enabled.
    protected override void OnEnable()
    {
        base.OnEnable();
        _markerSpawner.OnMarkerClick += FlyToMarker;
        // Undoes the line above when the map is deactivated; otherwise each new enabling would add
        // a handler and one tap would start several flights.
        WhenDeactivated(() => _markerSpawner.OnMarkerClick -= FlyToMarker);
    }

    private void FlyToMarker(IMarker marker)
    {
        // A touch that dragged the map is not taken as a tap, so panning that begins on a pin does
        // not send the camera to it.
        if (!Gestures.DragedOnTouchDown)
            CenterMapToProperty(marker.MarkerData, Mode.FLY_TO);
    }
}
