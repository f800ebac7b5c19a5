using System.Diagnostics.CodeAnalysis;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Spawners;

/// <summary>Holds any number of markers by id. Newer ones stand higher, and the focused one above them all.</summary>
public abstract class ListSpawner<TMarker>(
    ITemplate<TMarker> template,
    float startHeight = ListSpawner<TMarker>.START_PIN_POSITION_Y
) : Spawner
    where TMarker : Component, IMarker
{
    /// <summary>The height of the stack before its first marker, which stands one step higher.</summary>
    protected const float START_PIN_POSITION_Y = 0.1f;

    /// <summary>How much higher each new marker stands than the one before.</summary>
    protected const float INCREMENT_POSITION_Y = 0.1f;

    private readonly List<(TMarker Marker, GeoPoint Location)> _spawned = [];
    private float _stackHeight;
    private IMarker? _focusedMarker;

    /// <summary>Raised once the tapped marker has the focus.</summary>
    public event Action<IMarker>? OnMarkerClick;

    public float newestPinPositionY => startHeight + _stackHeight;

    /// <summary>False until the first marker is made; clearing the markers keeps it.</summary>
    public bool MarkersInitialized { get; private set; }

    /// <summary>Whether adding a known id gives its marker the new data and start height. It never moves the marker.</summary>
    protected virtual bool SetsUpAgain => false;
    protected virtual float FocusHeight => newestPinPositionY + INCREMENT_POSITION_Y;

    /// <summary>The marker with the data's id, made if there is none.</summary>
    public TMarker AddMarker(MapMarkerData data) => AddLifted(data, 0);

    public void RemoveMarker(MapMarkerData data)
    {
        if (!IsMarkerSpawned(data, out var marker))
            return;

        if (_focusedMarker == marker)
            _focusedMarker = null;
        _spawned.RemoveAll(entry => entry.Marker == marker);
        marker.Destroy();
    }

    public void RemoveAllMarkers()
    {
        _spawned.ForEach(entry => entry.Marker.Destroy());
        _spawned.Clear();
        (_focusedMarker, _stackHeight) = (null, 0);
    }

    public void FocusMarker(MapMarkerData data) =>
        Focus(IsMarkerSpawned(data, out var marker) ? marker : null, FocusHeight);

    public void UnfocusActiveMarker() => Focus(null, 0);

    protected virtual float ClickHeight(IMarker marker) => FocusHeight;

    /// <summary>Finds the first marker, in the order they were made, whose id is the data's.</summary>
    protected bool IsMarkerSpawned(MapMarkerData data, [NotNullWhen(true)] out TMarker? marker)
    {
        marker = _spawned.Find(entry => entry.Marker.MarkerData.Id == data.Id).Marker;
        return marker is not null;
    }

    protected TMarker AddLifted(MapMarkerData data, float lift)
    {
        if (IsMarkerSpawned(data, out var known))
        {
            if (SetsUpAgain)
                known.SetupMarker(data, newestPinPositionY + lift, HandleClick);
            return known;
        }

        _stackHeight += INCREMENT_POSITION_Y;
        var marker = template.Instantiate(markersParent);
        marker.SetupMarker(data, newestPinPositionY + lift, HandleClick);
        marker.SetLayerIndex(_layerIndex);
        marker.SetPositionY(marker.StartPositionY);
        _spawned.Add((marker, data.Location.OrOrigin()));
        MarkersInitialized = true;
        Place(_spawned[^1]);
        ProjectAgain();
        return marker;
    }

    protected override bool HasMarkersToPlace => MarkersInitialized && _spawned.Count > 0;

    protected override void Reproject() => _spawned.ForEach(Place);

    private void Place((TMarker Marker, GeoPoint Location) entry)
    {
        var point = abstractMap.GeoToWorld(entry.Location);
        entry.Marker.UpdatePositionAndScale(point.X, point.Z, spawnScale);
    }

    private void Focus(IMarker? marker, float height)
    {
        _focusedMarker?.SetUnfocused(_focusedMarker.StartPositionY);
        (_focusedMarker = marker)?.SetFocused(height);
    }

    private void HandleClick(IMarker marker)
    {
        Focus(marker, ClickHeight(marker));
        OnMarkerClick?.Invoke(marker);
    }
}
