using System.Numerics;
using Ostrevan.Client.Map.Gestures;
using Ostrevan.Client.Map.Spawners;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map;

/// <summary>A map that the main camera shows and the player moves about, with the player's own marker on it.</summary>
public abstract class ScreenMap : MapController
{
    protected readonly int _markerDefaultZoom = 13;

    /// <summary>The streets around a place, where the venues a few doors apart stand apart on the map.</summary>
    private const float CloseUpZoom = 15;

    private Vector3 _initialCameraPosition;
    private bool _isCameraPositionInitialized;

    protected readonly PlayerPositionSpawner _playerSpawner = new();
    protected abstract MapGestures Gestures { get; }

    public abstract void ClearMap();

    /// <summary>
    /// Set once the player zooms by hand, until the map is put away. Framing places then keeps that zoom, so that a
    /// refresh, as walking brings, does not undo it.
    /// </summary>
    public bool HasChosenZoom { get; set; }

    public override void DisableMap()
    {
        HasChosenZoom = false;
        ClearMap();
        base.DisableMap();
    }

    /// <summary>Also shows the player's marker, which has no place to stand before.</summary>
    public void SetPlayerLocation(double lat, double lon)
    {
        _playerSpawner.ShowPlayerPosition(true);
        _playerSpawner.SetPlayerLocation(lat, lon);
    }

    /// <summary>
    /// Flies to the player, or to whoever stands in for him, close enough to tell the venues about him apart; a map
    /// that the player has brought closer still keeps its zoom.
    /// </summary>
    public void FlyCloseTo(GeoPoint place) =>
        CenterMapToPoint(place, Math.Max(CloseUpZoom, abstractMap.Zoom), Mode.FLY_TO);

    /// <summary>Shifts the camera by the viewport's margins, always from where it first stood.</summary>
    public void UpdateViewport(Viewport viewport)
    {
        if (mapCamera is null)
            return;

        if (!_isCameraPositionInitialized)
        {
            _initialCameraPosition = mapCamera.Transform.Position;
            _isCameraPositionInitialized = true;
        }
        var margins = viewport.GetMarginsInWorldSpace(mapCamera);
        mapCamera.Transform.Position =
            _initialCameraPosition + new Vector3(margins.Left - margins.Right, 0, margins.Top - margins.Bottom);
    }

    protected override void Awake()
    {
        base.Awake();
        _playerSpawner.SetLayerToRender(Object.Layer);
    }

    protected override float LimitFlightZoom(float zoom) => Math.Clamp(zoom, Gestures.MinZoom, Gestures.MaxZoom);

    /// <summary>One point is centred at the given zoom, and several are fitted into view.</summary>
    protected void CenterMapTo(IEnumerable<GeoPoint>? places, float zoomOfOne, Mode mode)
    {
        var points = places?.ToList();
        if (HasChosenZoom && points is { Count: > 0 })
            CenterMapToPoint(GeoBounds.Around(points).Center, CurrentZoom, mode);
        else if (points is [var only])
            CenterMapToPoint(only, zoomOfOne, mode);
        else if (points is { Count: > 1 })
        {
            var box = GeoBounds.Around(points);
            CenterMapToBounds(box.South, box.West, box.North, box.East, mode);
        }
    }

    /// <summary>Builds the map's objects. Only ground that takes taps reports them; only ground that does not reports touch-downs.</summary>
    protected SceneObject Assemble(MapStyle style, bool groundTakesTaps, params Spawner[] spawners)
    {
        abstractMap = Gestures._mapManager = new AbstractMapFacade
        {
            Style = style,
            NamesKeepClearOf = () => _playerSpawner.Footprint,
        };
        var markers = new SceneObject("Markers");
        var root = new SceneObject("Map").Holding(abstractMap, markers).With(Gestures).OnLayer(MapLayers.Map);
        Gestures.OnZoomChangeManually += _ => HasChosenZoom = true;
        Gestures.OnDoubleTap += (_, _) => HasChosenZoom = true;
        foreach (var spawner in spawners.Prepend(_playerSpawner))
            root.Add(spawner).Serve(abstractMap, markers);
        if (groundTakesTaps)
            root.Holding(Collider.Boundless().Named("Ground").At(0, -1).OnLayer(MapLayers.MapLayer));
        return root;
    }
}
