using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

/// <summary>
/// Vector art in pixels, at the sizes it was lately drawn at. All the art of a screen shares one budget of a few
/// screenfuls: when it is spent, what went longest undrawn is let go, so the art of screens that were left does not
/// stay behind. What the picture being drawn shows is always kept.
/// </summary>
internal sealed class Rasters : IDisposable
{
    private const int Screenfuls = 16;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Key, Raster> _kept = [];
    private long _bytes;
    private long _uses;
    private int _picture;

    /// <summary>Marks the start of a picture: what it draws is not let go while it is drawn.</summary>
    public void BeginPicture() => _picture++;

    public Texture Get(Sprite art, int width, int height, SKRect screen)
    {
        var key = new Key(art, width, height);
        if (_kept.TryGetValue(key, out var raster))
        {
            (raster.LastUse, raster.Picture) = (++_uses, _picture);
            return raster.Texture;
        }

        raster = new Raster(Texture.Paint(width, height, canvas => Paint(canvas, key)))
        {
            LastUse = ++_uses,
            Picture = _picture,
        };
        _kept[key] = raster;
        _bytes += (long)width * height * BytesPerPixel;
        LetGo((long)(Screenfuls * screen.Width * screen.Height * BytesPerPixel));
        return raster.Texture;
    }

    public void Dispose()
    {
        foreach (var raster in _kept.Values)
            raster.Texture.Dispose();
        _kept.Clear();
        _bytes = 0;
    }

    private static void Paint(SKCanvas canvas, Key key)
    {
        canvas.Scale(key.Width / key.Art.Size.X, key.Height / key.Art.Size.Y);
        key.Art.Paint(canvas);
    }

    private void LetGo(long budget)
    {
        if (_bytes <= budget)
            return;

        var oldest = _kept.Where(entry => entry.Value.Picture != _picture).OrderBy(entry => entry.Value.LastUse);
        foreach (var (key, raster) in oldest.ToList())
        {
            if (_bytes <= budget)
                break;
            _kept.Remove(key);
            _bytes -= (long)key.Width * key.Height * BytesPerPixel;
            raster.Texture.Dispose();
        }
    }

    private readonly record struct Key(Sprite Art, int Width, int Height);

    private sealed class Raster(Texture texture)
    {
        public Texture Texture => texture;
        public long LastUse { get; set; }
        public int Picture { get; set; }
    }
}
