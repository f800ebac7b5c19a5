using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Spawners;

/// <summary>Owns markers of one kind and keeps them on their places while the map moves.</summary>
public abstract class Spawner : Component
{
    /// <summary>Markers are drawn one unit high, and this makes that unit about 51 dp.</summary>
    protected readonly float spawnScale = 10;

    private float _previousZoom;
    private GeoPoint _previousCenter;

    protected AbstractMapFacade abstractMap = null!;
    protected SceneObject markersParent = null!;
    protected int _layerIndex;

    public void Serve(AbstractMapFacade map, SceneObject parent) => (abstractMap, markersParent) = (map, parent);

    /// <summary>Only markers made or shown afterwards get it.</summary>
    public void SetLayerToRender(int layerIndex)
    {
        if (layerIndex is >= 1 and <= 30)
            _layerIndex = layerIndex;
    }

    protected abstract void Reproject();

    /// <summary>False while there is nothing to place, so that a map change is seen again once there is.</summary>
    protected virtual bool HasMarkersToPlace => true;

    protected sealed override void LateUpdate()
    {
        if ((_previousZoom, _previousCenter) == (abstractMap.Zoom, abstractMap.Center) || !HasMarkersToPlace)
            return;

        (_previousZoom, _previousCenter) = (abstractMap.Zoom, abstractMap.Center);
        Reproject();
    }

    /// <summary>Has the markers placed again in this frame, in case the map ends it where it began it.</summary>
    protected void ProjectAgain() => _previousZoom = float.NaN;
}
