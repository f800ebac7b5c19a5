using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map;

/// <summary>The tile map, with events for its moves. They are raised once it has moved, the zoom's first.</summary>
public sealed class AbstractMapFacade : TileMap
{
    /// <summary>Carries the centre that was asked for, even where the map stopped short of it.</summary>
    public event Action<double, double> OnMapCenterChange = (_, _) => { };
    public event Action<float> OnZoomChange = _ => { };

    public override void UpdateMap(GeoPoint latLon, float zoom)
    {
        var (oldCenter, oldZoom) = (Center, Zoom);
        base.UpdateMap(latLon, zoom);
        if (Math.Abs(oldZoom - zoom) > ZoomTolerance)
            OnZoomChange(zoom);
        if (latLon != oldCenter)
            OnMapCenterChange(latLon.Latitude, latLon.Longitude);
    }
}
