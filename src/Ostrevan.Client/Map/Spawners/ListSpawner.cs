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

    private readonly List<TMarker> _spawnedMarkers = [];

    // Entry i is where marker i is projected.
    private readonly List<GeoPoint> _locations = [];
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

    /// <summary>Removes and destroys the marker with the given one's id.</summary>
    public void RemoveMarker(IMarker marker) => RemoveByData(marker.MarkerData);

    public void RemoveAllMarkers()
    {
        _spawnedMarkers.ForEach(marker => marker.Destroy());
        _spawnedMarkers.Clear();
        _locations.Clear();
        (_focusedMarker, _stackHeight) = (null, 0);
    }

    /// <summary>Lifts the marker with the given one's id; with no such marker, only the focused one comes down.</summary>
    public void FocusMarker(IMarker marker) => FocusByData(marker.MarkerData);

    public void UnfocusActiveMarker() => Focus(null, 0);

    protected virtual float ClickHeight(IMarker marker) => FocusHeight;

    /// <summary>Finds the first marker, in the order they were made, whose id is the data's.</summary>
    protected bool IsMarkerSpawned(MapMarkerData data, [NotNullWhen(true)] out TMarker? marker)
    {
        marker = _spawnedMarkers.Find(spawned => spawned.MarkerData.Id == data.Id);
        return marker is not null;
    }

    protected void RemoveByData(MapMarkerData data)
    {
        var index = _spawnedMarkers.FindIndex(spawned => spawned.MarkerData.Id == data.Id);
        if (index < 0)
            return;

        var marker = _spawnedMarkers[index];
        if (_focusedMarker?.MarkerData.Id == data.Id)
            _focusedMarker = null;
        _spawnedMarkers.RemoveAt(index);
        _locations.RemoveAt(index);
        marker.Destroy();
    }

    protected void FocusByData(MapMarkerData data) =>
        Focus(IsMarkerSpawned(data, out var marker) ? marker : null, FocusHeight);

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
        var location = data.Location.OrOrigin();
        marker.SetPositionY(marker.StartPositionY);
        Place(marker, location);
        _locations.Add(location);
        _spawnedMarkers.Add(marker);
        MarkersInitialized = true;
        return marker;
    }

    protected override bool HasMarkersToPlace => MarkersInitialized && _spawnedMarkers.Count > 0;

    protected override void Reproject()
    {
        for (var i = 0; i < _spawnedMarkers.Count; i++)
            Place(_spawnedMarkers[i], _locations[i]);
    }

    private void Place(TMarker marker, GeoPoint location)
    {
        var point = abstractMap.GeoToWorld(location);
        marker.UpdatePositionAndScale(point.X, point.Z, spawnScale);
    }

    private void Focus(IMarker? marker, float height)
    {
        _focusedMarker?.SetUnfocused(_focusedMarker.StartPositionY);
        (_focusedMarker = marker)?.SetFocused(height);
    }

    private void HandleClick(IMarker marker)
    {
        Focus(marker, ClickHeight(marker));
        ReportClick(marker);
    }

    protected virtual void ReportClick(IMarker marker) => OnMarkerClick?.Invoke(marker);
}
