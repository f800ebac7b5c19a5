using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Gestures;

/// <summary>What the two ways of moving a map share. They move the map itself and never the camera.</summary>
public abstract class MapGestures : Component
{
    private const double DoubleTapSeconds = 0.3;
    private const float DoubleTapZoomFactor = 2;

    /// <summary>A notch of the wheel stands for two fingers spreading by 200 pixels.</summary>
    private const float PinchFactorPerNotch = 2;

    /// <summary>Zoom levels per unit of zoom factor.</summary>
    private readonly float _zoomSpeed = 0.25f;

    /// <summary>Pixels that the pointer must move from the press, along either axis, before the press counts as a drag.</summary>
    private readonly float dragDisableClickTreshold = 10;

    /// <summary>The tag of the UI that stands on the map, which a press may meet and still be on the map.</summary>
    private readonly string mapUITag = MapLayers.MapSpaceUI;

    private bool _isInitialized;

    // The first press of the present sequence of taps, and the presses in it.
    private double _previousTapTime;
    private int _tapCount;

    /// <summary>Raised before the map moves.</summary>
    public event Action<float> OnZoomChangeManually = _ => { };

    /// <inheritdoc cref="OnZoomChangeManually"/>
    public event Action<GeoPoint> OnCenterChangeManually = _ => { };

    /// <summary>A press that met neither the UI nor a collider.</summary>
    public event Action OnTouchDown = () => { };

    /// <summary>Also gives the zoom that the tap should lead to. Each map answers it in its own way.</summary>
    public event Action<GeoPoint, float>? OnDoubleTap;

    public AbstractMapFacade _mapManager = null!;
    public float MinZoom { get; init; } = 2;
    public float MaxZoom { get; init; } = 17;

    /// <summary>The current press has become a drag. Markers hear of a release while it is still set.</summary>
    public bool DragedOnTouchDown { get; set; }

    protected static InputState Finger => InputState.Current;
    protected Camera ReferenceCamera { get; private set; } = null!;

    /// <summary>Where the pointer last went down, on the map or not.</summary>
    protected Vector2 _mouseDownLastPoint { get; private set; }
    protected Vector3 PointerInWorld => ReferenceCamera.ScreenToWorld(Finger.Position);
    protected GeoPoint PointUnderFinger => _mapManager.WorldToGeo(PointerInWorld);
    protected bool IsOnBareMap =>
        !EventsSystem.IsPointerOverUIObject() && FlatWorld.RaycastDown(PointerInWorld) is null;

    /// <summary>True over no UI at all, and over UI that stands on the map.</summary>
    protected bool IsPointerOverMap() =>
        !EventsSystem.IsPointerOverUIObject() || EventsSystem.IsPointerOverUIObjectOnlyWithTag(mapUITag);

    protected override void Awake()
    {
        ReferenceCamera = Camera.Main!;
        _mapManager.OnInitialized += () => _isInitialized = true;
    }

    protected sealed override void Update()
    {
        if (!(Finger.IsHeld || Finger.WentUp))
            return;

        if (!ReferenceCamera.IsAlive())
        {
            Log.Error(Finger.WentDown ? "Reference camera is null" : "ReferenceCamera is null");
            return;
        }

        if (Finger.WentDown)
            _mouseDownLastPoint = Finger.Position;
        if (Finger.WentUp)
            DragedOnTouchDown = false;
        ReadPointer();
        if (Finger.WentDown && IsOnBareMap)
            OnTouchDown();
    }

    protected sealed override void LateUpdate()
    {
        if (!_isInitialized || !ReferenceCamera.IsAlive() || !HasInput() || !IsPointerOverMap())
            return;

        if (Finger.SecondaryWentUp)
            TellPointUnderFinger();
        if (Finger.Wheel.Y != 0)
            ZoomBy(Finger.Wheel.Y * PinchFactorPerNotch);
        Move();
    }

    protected override void OnDisable() => DragedOnTouchDown = false;

    /// <summary>Runs in each frame from a press to its release.</summary>
    protected abstract void ReadPointer();

    /// <summary>Runs late in each frame with input in which the pointer is over the map.</summary>
    protected abstract void Move();

    protected virtual bool HasInput() => Finger.IsHeld || Finger.SecondaryWentUp || Finger.Wheel.Y != 0;

    /// <summary>
    /// The zoom that a step leads to, within the limits. A step never goes the other way, so a map that a fit left
    /// beyond a limit is not zoomed out by a turn of the wheel that asks for more.
    /// </summary>
    protected float ZoomAfter(float factor)
    {
        var zoom = Math.Clamp(_mapManager.Zoom + _zoomSpeed * factor, MinZoom, MaxZoom);
        return factor > 0 ? Math.Max(zoom, _mapManager.Zoom) : Math.Min(zoom, _mapManager.Zoom);
    }

    /// <summary>
    /// Counts a press on the map towards a double tap, which any press within a short while of the sequence's first
    /// makes. Says whether this one did.
    /// </summary>
    protected bool CountTowardsDoubleTap()
    {
        if (Time.Seconds - _previousTapTime > DoubleTapSeconds)
        {
            (_tapCount, _previousTapTime) = (1, Time.Seconds);
            return false;
        }

        if (_tapCount++ == 0)
        {
            _previousTapTime = Time.Seconds;
            return false;
        }

        OnDoubleTap?.Invoke(PointUnderFinger, ZoomAfter(DoubleTapZoomFactor));
        return true;
    }

    /// <summary>
    /// Moves the centre across the ground, which keeps the point under the finger there at any latitude. A step that
    /// does not move leaves the map alone unless <paramref name="evenIfStill"/>.
    /// </summary>
    protected void DragCenterBy(Vector3 offset, bool evenIfStill = false)
    {
        if (offset == Vector3.Zero && !evenIfStill)
        {
            MarkDrag();
            return;
        }

        var center = _mapManager.WorldToGeo(_mapManager.Transform.Position + offset);
        OnCenterChangeManually(center);
        MarkDrag();
        _mapManager.UpdateMap(center, _mapManager.Zoom);
    }

    /// <summary>For a tester who wants to know where on the globe a spot of the map lies.</summary>
    private void TellPointUnderFinger()
    {
        var (latitude, longitude) = PointUnderFinger;
        Log.Info($"Lat:{latitude} Lon:{longitude}\nZoom: {_mapManager.Zoom}");
    }

    private void MarkDrag()
    {
        var travel = Vector2.Abs(Finger.Position - _mouseDownLastPoint);
        if (!DragedOnTouchDown)
            DragedOnTouchDown = Math.Max(travel.X, travel.Y) > dragDisableClickTreshold;
    }

    private void ZoomBy(float factor)
    {
        var zoom = ZoomAfter(factor);
        if (zoom == _mapManager.Zoom)
            return;

        OnZoomChangeManually(zoom);
        _mapManager.UpdateMap(_mapManager.Center, zoom);
    }
}
