using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>Sprites already sized and tinted, so that each of hundreds of pins is a plain copy of pixels.</summary>
internal sealed class Stamps
{
    private const int Kept = 512;

    private readonly Dictionary<Key, SKImage> _images = [];

    public SKImage Get(Key key)
    {
        if (_images.TryGetValue(key, out var known))
            return known;

        if (_images.Count == Kept)
            _images.Clear();
        return _images[key] = Texture.Paint(key.Width, key.Height, canvas => Paint(canvas, key)).Image;
    }

    private static void Paint(SKCanvas canvas, Key key)
    {
        if (key.IsRound)
        {
            using var circle = new SKRoundRect(SKRect.Create(key.Width, key.Height), key.Width / 2f, key.Height / 2f);
            canvas.ClipRoundRect(circle, antialias: true);
        }

        using var filter = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        using var tint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(tint);
        canvas.Scale(key.Width / key.Sprite.Size.X, key.Height / key.Sprite.Size.Y);
        key.Sprite.Paint(canvas);
        canvas.Restore();
    }

    public readonly record struct Key(Sprite Sprite, Color Tint, int Width, int Height, bool IsRound);
}
