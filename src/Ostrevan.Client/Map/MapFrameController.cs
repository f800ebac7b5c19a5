using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map;

/// <summary>A still map inside a card. It has a camera of its own, whose picture the card's image shows.</summary>
public sealed class MapFrameController : MapController
{
    private const float FadeSeconds = 1.5f;

    /// <summary>Keeps the ground as large as on a phone's full-screen map, whatever the card's height.</summary>
    private static readonly float SizePerCanvasUnit = MainCamera.OrthographicSize / DeviceProfile.Phone.Height;

    private readonly List<RenderTexture> _cachedRenderTextures = [];
    private Image? _targetRawImage;
    private Tween? _fade;

    public static Template<MapFrameController> TemplateIn(MapStyle style) =>
        new(
            "FramedMap",
            frame =>
            {
                frame.initialZoom = 15;
                frame.abstractMap = new AbstractMapFacade { Style = style };
                frame.mapCamera = new Camera { Subject = frame.abstractMap };
                return frame.Holding(frame.abstractMap, frame.mapCamera).OnLayer(MapLayers.Frame);
            }
        );

    /// <summary>Fades the map in on the image. Centre it before or after.</summary>
    public void EnableMap(Image? targetRawImage, Canvas? parentCanvas)
    {
        if (targetRawImage is null)
        {
            Log.Error("Received null parameter.");
            return;
        }

        SetActive(true);
        _targetRawImage = targetRawImage;
        if (mapCamera.Target is null)
        {
            targetRawImage.Sprite = mapCamera.Target = TextureFor(targetRawImage.Rect, parentCanvas);
            mapCamera.OrthographicSize = Math.Max(targetRawImage.Rect.Height, 1) * SizePerCanvasUnit;
        }
        _fade?.Kill();
        _fade = targetRawImage.FadeTo(1, FadeSeconds);
    }

    public override void DisableMap()
    {
        base.DisableMap();
        _fade?.Kill();
        mapCamera.Target = null;
        _targetRawImage?.Alpha = 0;
        _targetRawImage = null;
    }

    public override void CenterMapToBounds(double latMin, double lonMin, double latMax, double lonMax, Mode mode)
    {
        var target = new GeoBounds(new(latMin, lonMin), new(latMax, lonMax));
        Initialize();
        CenterMapToPoint(target.Center, CalculateZoomToFitBounds(target, GetScreenBounds()), mode);
    }

    private RenderTexture TextureFor(UiRect rect, Canvas? canvas)
    {
        var size = rect.Size * (canvas?.ScaleFactor ?? 1);
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        if (_cachedRenderTextures.Find(texture => texture.Size == new Vector2(width, height)) is { } known)
            return known;

        _cachedRenderTextures.Add(new RenderTexture(width, height));
        return _cachedRenderTextures[^1];
    }
}
