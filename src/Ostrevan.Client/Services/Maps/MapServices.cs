using Ostrevan.Client.Map;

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
