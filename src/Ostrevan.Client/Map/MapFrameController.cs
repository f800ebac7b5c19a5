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
    private Canvas? _parentCanvas;
    private bool _isRenderTextureSet;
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
        (_targetRawImage, _parentCanvas) = (targetRawImage, parentCanvas);
        if (!_isRenderTextureSet)
            SetRenderTexture(targetRawImage);
        _fade?.Kill();
        _fade = targetRawImage.FadeTo(1, FadeSeconds);
    }

    public override void DisableMap()
    {
        base.DisableMap();
        _fade?.Kill();
        mapCamera.Target = null;
        _isRenderTextureSet = false;
        _targetRawImage?.Alpha = 0;
        _targetRawImage = null;
    }

    public override void CenterMapToBounds(double latMin, double lonMin, double latMax, double lonMax, Mode mode)
    {
        var target = new GeoBounds(new(latMin, lonMin), new(latMax, lonMax));
        Initialize();
        CenterMapToPoint(target.Center, CalculateZoomToFitBounds(target, GetScreenBounds()), mode);
    }

    private void SetRenderTexture(Image image)
    {
        var texture = CachedTextureFor(image.Rect);
        if (texture is null)
        {
            var (width, height) = PixelSize(image.Rect, _parentCanvas?.ScaleFactor ?? 1);
            texture = new RenderTexture(width, height);
            _cachedRenderTextures.Add(texture);
        }
        image.Sprite = mapCamera.Target = texture;
        mapCamera.OrthographicSize = Math.Max(image.Rect.Height, 1) * SizePerCanvasUnit;
        _isRenderTextureSet = true;
    }

    /// <summary>Only a texture made for this canvas's scale can be told to fit, so without a canvas none is taken again.</summary>
    private RenderTexture? CachedTextureFor(UiRect rect)
    {
        if (_parentCanvas is null || _cachedRenderTextures.Count == 0)
            return null;

        var (width, height) = PixelSize(rect, _parentCanvas.ScaleFactor);
        return _cachedRenderTextures.Find(texture => texture.Size == new Vector2(width, height));
    }

    /// <summary>Never below a pixel, which a card not yet laid out would otherwise ask for.</summary>
    private static (int Width, int Height) PixelSize(UiRect rect, float scaleFactor) =>
        (Math.Max((int)(rect.Size.X * scaleFactor), 1), Math.Max((int)(rect.Size.Y * scaleFactor), 1));
}
