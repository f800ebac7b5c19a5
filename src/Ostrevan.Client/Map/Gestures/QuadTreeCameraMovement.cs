using System.Numerics;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Gestures;

/// <summary>
/// Pans a map by finger or arrow keys and zooms it, by wheel, pinch or double tap. A drag stops at the edges of the world.
/// </summary>
public sealed class QuadTreeCameraMovement : MapGestures
{
    private const double EdgeLatitude = 85;
    private const double EdgeLongitude = 180;

    // The map's tile scale is a tile's; a key steps by the part of it that a tile's pixel covers.
    private const double KeyStepsPerTile = 256;

    private readonly float _panSpeed = 1;

    // World points of the pointer on the map's plane: where the present drag step began, where the pointer is in this
    // frame, and where it was at the last step that moved.
    private Vector3 _origin;
    private Vector3 _mousePosition;
    private Vector3 _mousePositionPrevious;
    private bool _shouldDrag;

    /// <summary>A release that met neither the UI nor a collider.</summary>
    public event Action OnTouchUp = () => { };

    protected override bool HasInput() => base.HasInput() || _shouldDrag || Arrows() != Vector2.Zero;

    protected override void ReadPointer()
    {
        // A press starts a drag of its own, even where the last one was let go off the map.
        if (Finger.WentDown)
            _shouldDrag = false;
        if (Finger.WentDown && IsPointerOverMap())
            CountTowardsDoubleTap();
        if (Finger.WentUp && IsOnBareMap)
            OnTouchUp();
    }

    protected override void Move()
    {
        if (Arrows() is var arrows && arrows != Vector2.Zero)
            PanByKeys(arrows);
        PanByFinger();
    }

    private static Vector2 Arrows() => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    private static int Axis(Key less, Key more) => (Finger.IsKeyHeld(more) ? 1 : 0) - (Finger.IsKeyHeld(less) ? 1 : 0);

    /// <summary>A move further past an edge becomes a nudge back from it.</summary>
    private static float Limited(float offset, double low, double high, double edge)
    {
        if ((offset < 0 && low <= -edge) || (offset > 0 && high >= edge))
            return (float)(low <= -edge ? -edge - low : edge - high);
        return offset;
    }

    private void PanByKeys(Vector2 arrows)
    {
        var (latitude, longitude) = _mapManager.Center;
        var step = _panSpeed * TileMap.TileScaleInDegrees(latitude, _mapManager.AbsoluteZoom) / KeyStepsPerTile;
        _mapManager.UpdateMap(
            new GeoPoint(latitude + arrows.Y * step * 2, longitude + arrows.X * step * 4),
            _mapManager.Zoom
        );
    }

    private void PanByFinger()
    {
        if (Finger.IsHeld && !EventsSystem.IsPointerOverUIObject())
        {
            _mousePosition = PointerInWorld;
            if (!_shouldDrag)
                (_shouldDrag, _origin) = (true, _mousePosition);
        }
        if (!Finger.IsHeld)
            _shouldDrag = false;
        if (!_shouldDrag)
            return;

        if (_mousePositionPrevious.X == _mousePosition.X && _mousePositionPrevious.Z == _mousePosition.Z)
        {
            if (!EventsSystem.IsPointerOverUIObject())
                _mousePositionPrevious = _origin = _mousePosition;
            return;
        }

        _mousePositionPrevious = _mousePosition;
        var (dx, dz) = (_origin.X - _mousePosition.X, _origin.Z - _mousePosition.Z);
        var (south, west) = _mapManager.WorldToGeo(ReferenceCamera.ScreenToWorld(Vector2.Zero));
        var (north, east) = _mapManager.WorldToGeo(ReferenceCamera.ScreenToWorld(ReferenceCamera.PixelSize));
        DragCenterBy(
            _panSpeed * new Vector3(Limited(dx, west, east, EdgeLongitude), 0, Limited(dz, south, north, EdgeLatitude))
        );
        _origin = _mousePosition;
    }
}
