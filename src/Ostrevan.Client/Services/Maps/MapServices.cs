/*
 * Binds the generic pool to four kinds of map by choosing the light and dark template of each from
 * MapConfig. The pooling itself is inherited, and only MapQuendrixService adds to the clean-up.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Services.Maps;

public sealed class PropertyMapService()
    : MapPool<PropertyMapController>(maps => maps.PropertyAgentMap, maps => maps.PropertyAgentDarkModeMap),
        IPropertyMapService;

public sealed class PropertiesMapService()
    : MapPool<PropertiesMap>(maps => maps.MapWithMarkersFramePrefab, maps => maps.MapWithMarkersFrameDarkModePrefab),
        IPropertiesMapService;

public sealed class MapFrameService()
    : MapPool<MapFrameController>(maps => maps.MapFramePrefab, maps => maps.MapFrameDarkModePrefab),
        IMapFrameService;

public sealed class MapQuendrixService()
    : MapPool<MapQuendrixController>(
        maps => maps.MapQuendrixControllerPrefab,
        maps => maps.MapQuendrixControllerDarkModePrefab
    ),
        IMapQuendrixService
{
    private const float RestingZoom = 5;

    /// <summary>
    /// Resets zoom and centre on return, so the next borrower does not start from the last one's
    /// view. INSTANT avoids an animation on a map that is already disabled.
    /// </summary>
    protected override void CleanUp(MapQuendrixController map)
    {
        base.CleanUp(map);
        map.SetZoom(RestingZoom, MapController.Mode.INSTANT);
        map.CenterMapToPoint(0, 0, RestingZoom, MapController.Mode.INSTANT);
    }
}
