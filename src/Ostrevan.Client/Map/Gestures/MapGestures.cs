using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Gestures;

/// <summary>What the two ways of moving a map share. They move the map itself and never the camera.</summary>
public abstract class MapGestures : Component
{
    private const float ZoomSpeed = 0.25f;
    private const float DragDisableClickTreshold = 10;

    /// <summary>A notch of the wheel stands for two fingers spreading by 200 pixels.</summary>
    private const float PinchFactorPerNotch = 2;

    private bool _isInitialized;

    /// <summary>Raised before the map moves.</summary>
    public event Action<float>? OnZoomChangeManually;

    /// <inheritdoc cref="OnZoomChangeManually"/>
    public event Action<GeoPoint>? OnCenterChangeManually;

    /// <summary>A press that met neither the UI nor a collider.</summary>
    public event Action? OnTouchDown;

    public AbstractMapFacade Map { get; set; } = null!;
    public float MinZoom { get; init; } = 2;
    public float MaxZoom { get; init; } = 17;

    /// <summary>The current press has become a drag. Markers hear of a release while it is still set.</summary>
    public bool DragedOnTouchDown { get; private set; }

    protected static InputState Finger => InputState.Current;
    protected Camera ReferenceCamera { get; private set; } = null!;
    protected Vector2 PressPoint { get; private set; }
    protected Vector3 PointerInWorld => ReferenceCamera.ScreenToWorld(Finger.Position);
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

    protected float ZoomAfter(float factor) => Math.Clamp(Map.Zoom + ZoomSpeed * factor, MinZoom, MaxZoom);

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
