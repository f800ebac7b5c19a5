using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Gestures;

/// <summary>Pans and zooms a map, and reports taps, double taps and long presses as points on the globe.</summary>
public sealed class CustomQuadTreeCamera : MapGestures
{
    private const float LongPressSeconds = 1;
    private const double LongPressLatitude = 85;

    /// <summary>The part of the screen that a held finger may cross in one frame.</summary>
    private const float StillFinger = 0.01f;

    /// <summary>How far a release may lie from its press and still be a tap.</summary>
    private const float TapInches = 0.01f;

    private Vector2 _mousePositionPrevious;
    private Vector2 _lastFrameMousePositionTap;
    private Vector2 _lastFrameMousePosition;
    private float _pressTime;
    private bool _shouldDrag;
    private bool _detectLongPress;
    private bool _isDoubleTap;
    private bool _isLongPress;

    public event Action OnTouchMap = () => { };
    public event Action<GeoPoint>? OnSingleTap;
    public event Action<GeoPoint>? OnLongPress;

    protected override void ReadPointer()
    {
        (_mapManager.MaxLatitude, _mapManager.MaxLongitude) = (0, 0);
        if (Finger.WentDown)
            Press();
        if (Finger.WentUp)
            Release();
        else
            DetectLongPress();
    }

    protected override void Move()
    {
        if (!Finger.IsHeld || !_shouldDrag)
            return;

        DragCenterBy(ReferenceCamera.ScreenToWorld(_mousePositionPrevious) - PointerInWorld, evenIfStill: true);
        _mousePositionPrevious = Finger.Position;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _shouldDrag = _detectLongPress = false;
    }

    private static double Wrapped(double degrees, double edge) =>
        Math.Abs(degrees) > edge ? Math.Sign(degrees) * (Math.Abs(degrees % edge) - edge) : degrees;

    private void Press()
    {
        _shouldDrag = IsPointerOverMap();
        if (!_shouldDrag)
            return;

        (_isLongPress, _detectLongPress) = (false, true);
        (_lastFrameMousePosition, _lastFrameMousePositionTap) = (Finger.Position, Finger.Position);
        (_pressTime, _mousePositionPrevious) = (0, Finger.Position);
        _isDoubleTap = CountTowardsDoubleTap();
    }

    private void DetectLongPress()
    {
        var travel = ((_lastFrameMousePosition - Finger.Position) / Stage.Current.ScreenSize).Length();
        _lastFrameMousePosition = Finger.Position;
        // A frame that moves by the limit exactly is neither still nor moving, and counts for nothing.
        if (!_detectLongPress || travel == StillFinger)
            return;

        if (travel > StillFinger)
        {
            _detectLongPress = false;
        }
        else if (_pressTime < LongPressSeconds)
        {
            _pressTime += Time.Delta;
        }
        else
        {
            (_detectLongPress, _isLongPress) = (false, true);
            var (latitude, longitude) = PointUnderFinger;
            OnLongPress?.Invoke(
                new(Math.Clamp(Wrapped(latitude, 90), -LongPressLatitude, LongPressLatitude), Wrapped(longitude, 180))
            );
        }
    }

    private void Release()
    {
        _pressTime = 0;
        if (FlatWorld.RaycastDown(PointerInWorld)?.Object.Layer != MapLayers.MapLayer)
            return;

        OnTouchMap();
        // Only a press that the map took can end in a tap.
        if (
            _shouldDrag
            && !_isLongPress
            && !_isDoubleTap
            && Vector2.Distance(_lastFrameMousePositionTap, Finger.Position) < TapInches * DeviceProfile.Current.Dpi
        )
            OnSingleTap?.Invoke(PointUnderFinger);
    }
}
