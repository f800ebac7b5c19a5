using Ostrevan.Client.Map.Gestures;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

/// <summary>The map of the land-tile mode.</summary>
public sealed class MapQuendrixController : ScreenMap
{
    protected override MapGestures Gestures { get; } = new QuadTreeCameraMovement();

    public static Template<MapQuendrixController> TemplateIn(MapStyle style) =>
        new(nameof(MapQuendrixController), map => map.Assemble(style, groundTakesTaps: false));

    public override void ClearMap() => PlayerSpawner.ShowPlayerPosition(false);
}
