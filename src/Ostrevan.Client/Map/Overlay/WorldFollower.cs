using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Overlay;

/// <summary>Finds where points of the globe lie on a canvas that covers the screen.</summary>
public abstract class WorldFollower : Component
{
    public AbstractMapFacade? abstractMap;
    public Canvas? parentCanvas;

    /// <summary>From the bottom left; null while the map, the canvas or the camera is missing.</summary>
    public Vector2? CanvasPointOf(GeoPoint point) =>
        abstractMap.IsAlive() && parentCanvas.IsAlive()
            ? Camera.Main?.WorldToScreen(abstractMap.GeoToWorld(point)) / parentCanvas.ScaleFactor
            : null;

    protected static void AnchorAtOrigin(UiRect rect) => rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
}
