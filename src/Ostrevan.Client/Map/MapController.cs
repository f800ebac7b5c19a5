using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map;

/// <summary>The base of every map: it centres, flies and fits the map, and tells what part of the world is on screen.</summary>
public abstract class MapController : Component
{
    public const float CurrentZoom = -1;

    /// <summary>Zoom levels taken off every fit to bounds.</summary>
    private readonly float mapFitBoundsOffset = 0.2f;

    /// <summary>Seconds of flight per zoom level.</summary>
    private readonly float zoomTimeMultiplier = 0.1f;

    /// <summary>Seconds of flight per degree at zoom 1, multiplied by the zoom.</summary>
    private readonly float positionTimeMultiplier = 0.1f;
    private readonly float maxAnimationTime = 2;
    private readonly float minAnimationTime = 0.2f;

    /// <summary>A flown fit keeps the zoom that differs from the fitted one by no more than this.</summary>
    private readonly float _zoomPrecision = 0.001f;

    private Tween? _xPosAnim;
    private Tween? _yPosAnim;
    private Tween? _zoomAnim;
    private Tween? _progressAnim;

    /// <summary>The latitude, longitude and zoom that a flight moves; its progress shows them once they have moved.</summary>
    private double _xPosition;
    private double _yPosition;
    private float _zoom;

    public enum Mode
    {
        INSTANT,
        FLY_TO,
    }

    /// <summary>Gives the latitude, longitude and zoom. A flight that another cuts short does not raise it.</summary>
    public Action<double, double, float>? OnFlyToZoomFinished = (_, _, _) => { };

    public AbstractMapFacade abstractMap = null!;
    protected Camera mapCamera = null!;
    protected int initialZoom = 10;

    protected bool _isInitialized { get; private set; }

    public void CenterMapToPoint(double lat, double lon, Mode mode) => CenterMapToPoint(lat, lon, CurrentZoom, mode);

    public void CenterMapToPoint(double lat, double lon, float zoom, Mode mode) =>
        CenterMapToPoint(new GeoPoint(lat, lon), zoom, mode);

    /// <summary>A negative zoom stands for the current one.</summary>
    public void CenterMapToPoint(GeoPoint point, float zoom, Mode mode)
    {
        Initialize();
        zoom = zoom < 0 ? abstractMap.Zoom : zoom;
        if (mode == Mode.FLY_TO)
            FlyTo(point.OrOrigin(), zoom);
        else
            abstractMap.UpdateMap(point.OrOrigin(), zoom);
    }

    public void CenterMapToProperty(MapMarkerData markerData, Mode mode) =>
        CenterMapToProperty(markerData, CurrentZoom, mode);

    public void CenterMapToProperty(MapMarkerData markerData, float zoom, Mode mode) =>
        CenterMapToPoint(markerData.Location, zoom, mode);

    public void SetZoom(float zoom, Mode mode)
    {
        if (mode == Mode.FLY_TO)
            CenterMapToPoint(abstractMap.Center, zoom, mode);
        else
            abstractMap.UpdateMap(zoom);
    }

    public virtual void CenterMapToBounds(double latMin, double lonMin, double latMax, double lonMax, Mode mode)
    {
        var target = new GeoBounds(new(latMin, lonMin), new(latMax, lonMax));
        Initialize();
        if (mode == Mode.FLY_TO)
        {
            var zoom = Fitting();
            CenterMapToPoint(
                target.Center,
                LimitFlightZoom(Math.Abs(zoom - abstractMap.Zoom) <= _zoomPrecision ? abstractMap.Zoom : zoom),
                mode
            );
            return;
        }

        // The screen spans other latitudes at the new place, so the first fit is only a guess.
        CenterMapToPoint(target.Center, Fitting(), mode);
        CenterMapToPoint(target.Center, Fitting(), mode);

        float Fitting() => CalculateZoomToFitBounds(target, GetSafeAreaBounds());
    }

    public virtual void DisableMap() => SetActive(false);

    protected override void Awake() => mapCamera ??= Camera.Main!;

    protected void EnableMap()
    {
        mapCamera ??= GetComponentInChildren<Camera>(includeInactive: true)!;
        Initialize();
        SetActive(true);
    }

    protected virtual float LimitFlightZoom(float zoom) => zoom;

    protected float CalculateZoomToFitBounds(GeoBounds targetBounds, GeoBounds screenBounds)
    {
        var room = Math.Min(
            Ratio(screenBounds.North - screenBounds.South, targetBounds.North - targetBounds.South),
            Ratio(screenBounds.East - screenBounds.West, targetBounds.East - targetBounds.West)
        );
        return double.IsFinite(room)
            ? (float)(abstractMap.Zoom + Math.Log2(room) - mapFitBoundsOffset)
            : abstractMap.Zoom;

        static double Ratio(double shown, double wanted) =>
            shown == 0 || wanted == 0 ? double.PositiveInfinity : shown / wanted;
    }

    protected GeoBounds GetScreenBounds() => BoundsBetween(Vector2.Zero, mapCamera.PixelSize);

    protected GeoBounds GetSafeAreaBounds() => BoundsBetween(Viewport.SafeArea.Min, Viewport.SafeArea.Max);

    protected GeoBounds GetViewportMapBounds(Viewport viewport) =>
        BoundsBetween(new(viewport.Left, viewport.Bottom), new(viewport.Right, viewport.Top));

    protected void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        abstractMap.Initialize(default, initialZoom);
    }

    private GeoBounds BoundsBetween(Vector2 from, Vector2 to) =>
        new(abstractMap.WorldToGeo(mapCamera.ScreenToWorld(from)), abstractMap.WorldToGeo(mapCamera.ScreenToWorld(to)));

    private void FlyTo(GeoPoint end, float endZoom)
    {
        var (start, startZoom) = (abstractMap.Center, abstractMap.Zoom);
        if (end == start && endZoom == startZoom)
            return;

        var distance = (float)double.Hypot(end.Latitude - start.Latitude, end.Longitude - start.Longitude);
        var seconds = Math.Max(
            Math.Abs(zoomTimeMultiplier * (endZoom - startZoom)),
            Math.Abs(positionTimeMultiplier * distance * startZoom)
        );
        seconds = Math.Max(Math.Min(seconds, maxAnimationTime), minAnimationTime);
        foreach (var running in (Tween?[])[_xPosAnim, _yPosAnim, _zoomAnim, _progressAnim])
            running?.Kill();

        (_xPosition, _yPosition, _zoom) = (start.Latitude, start.Longitude, startZoom);
        var progress = 0f;
        _xPosAnim = Tween.To(() => _xPosition, x => _xPosition = x, end.Latitude, seconds).SetTarget(Object);
        _yPosAnim = Tween.To(() => _yPosition, y => _yPosition = y, end.Longitude, seconds).SetTarget(Object);
        _zoomAnim = Tween.To(() => _zoom, zoom => _zoom = zoom, endZoom, seconds).SetTarget(Object);
        // Made last, so that each frame it moves the map once, to where the three values above have come.
        _progressAnim = Tween
            .To(() => progress, value => progress = value, 1f, seconds)
            .SetTarget(Object)
            .OnUpdate(() => abstractMap.UpdateMap(new GeoPoint(_xPosition, _yPosition), _zoom))
            .OnComplete(() => OnFlyToZoomFinished?.Invoke(end.Latitude, end.Longitude, endZoom));
    }
}
