using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Spawners;

/// <summary>Owns markers of one kind and keeps them on their places while the map moves.</summary>
public abstract class Spawner : Component
{
    /// <summary>Markers are drawn one unit high, and this makes that unit about 51 dp.</summary>
    public const float SpawnScale = 10;

    private (float Zoom, GeoPoint Center) _projectedFor;

    protected AbstractMapFacade Map { get; private set; } = null!;
    protected SceneObject MarkersParent { get; private set; } = null!;
    protected int LayerIndex { get; private set; }

    public void Serve(AbstractMapFacade map, SceneObject markersParent) => (Map, MarkersParent) = (map, markersParent);

    /// <summary>Only markers made or shown afterwards get it.</summary>
    public void SetLayerToRender(int layerIndex)
    {
        if (layerIndex is >= 1 and <= 30)
            LayerIndex = layerIndex;
    }

    protected abstract void Reproject();

    protected sealed override void LateUpdate()
    {
        if (_projectedFor == (Map.Zoom, Map.Center))
            return;

        _projectedFor = (Map.Zoom, Map.Center);
        Reproject();
    }

    /// <summary>Has the markers placed again in this frame, in case the map ends it where it began it.</summary>
    protected void ProjectAgain() => _projectedFor.Zoom = float.NaN;
}
