/*
 * Offers four kinds of map, each as a pair of templates made by the TemplateIn method of its own
 * class. The properties have no setters and are filled when the catalogue is created, so every
 * read gives the same template object. Nothing here picks a style: the code that asks for a map
 * chooses the property.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Config;

/// <summary>The templates of the pooled maps, each in the light and the dark style.</summary>
[AuthoredInCode]
public sealed class MapConfig : Catalogue
{
    /// <summary>
    /// In each pair the property with DarkMode in its name has the dark style and the other the
    /// light one, so a new kind of map needs both.
    /// </summary>
    public ITemplate<PropertiesMap> MapWithMarkersFramePrefab { get; } = PropertiesMap.TemplateIn(MapStyle.Light);
    public ITemplate<PropertiesMap> MapWithMarkersFrameDarkModePrefab { get; } =
        PropertiesMap.TemplateIn(MapStyle.Dark);
    public ITemplate<MapFrameController> MapFramePrefab { get; } = MapFrameController.TemplateIn(MapStyle.Light);
    public ITemplate<MapFrameController> MapFrameDarkModePrefab { get; } = MapFrameController.TemplateIn(MapStyle.Dark);
    public ITemplate<PropertyMapController> PropertyAgentMap { get; } =
        PropertyMapController.TemplateIn(MapStyle.Light);
    public ITemplate<PropertyMapController> PropertyAgentDarkModeMap { get; } =
        PropertyMapController.TemplateIn(MapStyle.Dark);
    public ITemplate<MapQuendrixController> MapQuendrixControllerPrefab { get; } =
        MapQuendrixController.TemplateIn(MapStyle.Light);
    public ITemplate<MapQuendrixController> MapQuendrixControllerDarkModePrefab { get; } =
        MapQuendrixController.TemplateIn(MapStyle.Dark);
}
