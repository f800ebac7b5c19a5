using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Spawners;

/// <summary>Holds one marker, made when first needed and from then on only shown, moved and hidden.</summary>
public abstract class SingleSpawner<TMarker>(ITemplate<TMarker> template) : Spawner
    where TMarker : Component
{
    private bool _isActive;

    public GeoPoint Location { get; private set; }

    /// <summary>Whether the marker is meant to be on the map, whatever hides its object for a moment.</summary>
    public bool IsShown => _isActive;

    private TMarker? _marker;

    /// <summary>Made hidden, on the spawner's layer, when first needed: a marker set up before it is shown waits unseen.</summary>
    protected TMarker Marker => _marker ??= Made();

    // A map that moves before the marker is made is followed from the marker's first frame.
    protected override bool HasMarkersToPlace => _marker is not null;

    public void Show(bool show)
    {
        if (show == _isActive)
            return;

        _isActive = show;
        Marker.Object.Layer = _layerIndex;
        Marker.SetActive(show);
        SetLocation(Location);
    }

    public void SetLocation(GeoPoint location)
    {
        Location = location;
        Reproject();
        ProjectAgain();
    }

    private TMarker Made()
    {
        var marker = template.Instantiate(markersParent).Scaled(spawnScale).Hidden();
        marker.Object.Layer = _layerIndex;
        return marker;
    }

    protected virtual void Place(Vector3 point) => Marker.Transform.LocalPosition = point;

    protected sealed override void Reproject()
    {
        if (_isActive && abstractMap.GeoToWorld(Location) is var point && !float.IsNaN(point.LengthSquared()))
            Place(point);
    }
}
