using System.Numerics;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Overlay;

/// <summary>Keeps its own rectangle over a point of the globe.</summary>
public sealed class UIFollowWorldPosition : WorldFollower
{
    private GeoPoint _point;

    /// <summary>In canvas units.</summary>
    public Vector2 Offset { get; init; }

    public void SetLatLonPosition(GeoPoint latLon) => _point = latLon;

    protected override void Awake() => AnchorAtOrigin(Rect);

    protected override void LateUpdate()
    {
        if (CanvasPointOf(_point) is { } position)
            Rect.AnchoredPosition = position + Offset;
    }
}
