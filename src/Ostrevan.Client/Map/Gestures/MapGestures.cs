using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Gestures;

/// <summary>What the two ways of moving a map share. They move the map itself and never the camera.</summary>
public abstract class MapGestures : Component
{
    private const float ZoomSpeed = 0.25f;
    private const float DragDisableClickTreshold = 10;
    private const double DoubleTapSeconds = 0.3;
    private const float DoubleTapZoomFactor = 2;

    /// <summary>A notch of the wheel stands for two fingers spreading by 200 pixels.</summary>
    private const float PinchFactorPerNotch = 2;

    private bool _isInitialized;
    private double _sequenceStart = double.NegativeInfinity;

    /// <summary>Raised before the map moves.</summary>
    public event Action<float>? OnZoomChangeManually;

    /// <inheritdoc cref="OnZoomChangeManually"/>
    public event Action<GeoPoint>? OnCenterChangeManually;

    /// <summary>A press that met neither the UI nor a collider.</summary>
    public event Action? OnTouchDown;

    /// <summary>Also gives the zoom that the tap should lead to. Each map answers it in its own way.</summary>
    public event Action<GeoPoint, float>? OnDoubleTap;

    public AbstractMapFacade Map { get; set; } = null!;
    public float MinZoom { get; init; } = 2;
    public float MaxZoom { get; init; } = 17;

    /// <summary>The current press has become a drag. Markers hear of a release while it is still set.</summary>
    public bool DragedOnTouchDown { get; private set; }

    protected static InputState Finger => InputState.Current;
    protected Camera ReferenceCamera { get; private set; } = null!;
    protected Vector2 PressPoint { get; private set; }
    protected Vector3 PointerInWorld => ReferenceCamera.ScreenToWorld(Finger.Position);
    protected GeoPoint PointUnderFinger => Map.WorldToGeo(PointerInWorld);
    protected bool IsOnBareMap =>
        !EventsSystem.IsPointerOverUIObject() && FlatWorld.RaycastDown(PointerInWorld) is null;

    protected override void Awake()
    {
        ReferenceCamera = Camera.Main!;
        Map.OnInitialized += () => _isInitialized = true;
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
            PressPoint = Finger.Position;
        if (Finger.WentUp)
            DragedOnTouchDown = false;
        ReadPointer();
        if (Finger.WentDown && IsOnBareMap)
            OnTouchDown?.Invoke();
    }

    protected sealed override void LateUpdate()
    {
        if (!_isInitialized || !ReferenceCamera.IsAlive() || !HasInput() || !EventsSystem.IsPointerOverMap())
            return;

        if (Finger.Wheel.Y != 0)
            ZoomBy(Finger.Wheel.Y * PinchFactorPerNotch);
        Move();
    }

    protected override void OnDisable() => DragedOnTouchDown = false;

    /// <summary>Runs in each frame from a press to its release.</summary>
    protected abstract void ReadPointer();

    /// <summary>Runs late in each frame with input in which the pointer is over the map.</summary>
    protected abstract void Move();

    protected virtual bool HasInput() => Finger.IsHeld || Finger.Wheel.Y != 0;

    /// <summary>
    /// The zoom that a step leads to, within the limits. A step never goes the other way, so a map that a fit left
    /// beyond a limit is not zoomed out by a turn of the wheel that asks for more.
    /// </summary>
    protected float ZoomAfter(float factor)
    {
        var zoom = Math.Clamp(Map.Zoom + ZoomSpeed * factor, MinZoom, MaxZoom);
        return factor > 0 ? Math.Max(zoom, Map.Zoom) : Math.Min(zoom, Map.Zoom);
    }

    /// <summary>
    /// Counts a press on the map towards a double tap, which any press within a short while of the sequence's first
    /// makes. Says whether this one did.
    /// </summary>
    protected bool CountTowardsDoubleTap()
    {
        if (Time.Seconds - _sequenceStart > DoubleTapSeconds)
        {
            _sequenceStart = Time.Seconds;
            return false;
        }

        OnDoubleTap?.Invoke(PointUnderFinger, ZoomAfter(DoubleTapZoomFactor));
        return true;
    }

    /// <summary>Moves the centre across the ground, which keeps the point under the finger there at any latitude.</summary>
    protected void DragCenterBy(Vector3 offset)
    {
        var travel = Vector2.Abs(Finger.Position - PressPoint);
        DragedOnTouchDown |= Math.Max(travel.X, travel.Y) > DragDisableClickTreshold;
        if (offset == Vector3.Zero)
            return;

        var center = Map.WorldToGeo(Map.Transform.Position + offset);
        OnCenterChangeManually?.Invoke(center);
        Map.UpdateMap(center, Map.Zoom);
    }

    private void ZoomBy(float factor)
    {
        var zoom = ZoomAfter(factor);
        if (zoom == Map.Zoom)
            return;

        OnZoomChangeManually?.Invoke(zoom);
        Map.UpdateMap(Map.Center, zoom);
    }
}
