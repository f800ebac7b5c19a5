using System.Numerics;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Overlay;

/// <summary>Keeps its own rectangle over a point of the globe.</summary>
public sealed class UIFollowWorldPosition : WorldFollower
{
    private double _lat;
    private double _lon;

    /// <summary>In canvas units.</summary>
    public Vector2 offset { get; init; }

    public void SetLatLonPosition(GeoPoint latLon) => (_lat, _lon) = latLon;

    protected override void Awake() => AnchorAtOrigin(Rect);

    protected override void LateUpdate()
    {
        if (CanvasPointOf(new(_lat, _lon)) is { } position)
            Rect.AnchoredPosition = position + offset;
    }
}
