using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>Sprites already sized and tinted, so that each of hundreds of pins is a plain copy of pixels.</summary>
internal sealed class Stamps
{
    private const int Kept = 512;

    private readonly Dictionary<Key, Stamp> _stamps = [];

    public Stamp Get(Key key)
    {
        if (_stamps.TryGetValue(key, out var known))
            return known;

        if (_stamps.Count == Kept)
            _stamps.Clear();
        return _stamps[key] = Stamp.Of(Texture.Paint(key.Width, key.Height, canvas => Paint(canvas, key)).Image);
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

/// <summary>
/// A stamp's pixels, and apart from them those of the smallest box that holds all of its ink, where the box starts: a
/// stamp copied at its own size needs to touch no more, and most pins are clear at their edges and round the head.
/// </summary>
internal sealed record Stamp(SKImage Whole, SKImage? Inked, SKPointI InkedAt)
{
    public static Stamp Of(SKImage whole)
    {
        var ink = InkOf(whole);
        if (ink.IsEmpty)
            return new(whole, null, default);
        return ink == SKRectI.Create(whole.Width, whole.Height)
            ? new(whole, whole, default)
            : new(whole, whole.Subset(ink), ink.Location);
    }

    /// <summary>The box round the pixels that are not clear: in premultiplied pixels, those that are not all zero.</summary>
    private static SKRectI InkOf(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is not { BytesPerPixel: 4, AlphaType: SKAlphaType.Premul })
            return SKRectI.Create(image.Width, image.Height);

        var pixels = pixmap.GetPixelSpan<uint>();
        var perRow = pixmap.RowBytes / 4;
        var (left, top, right, bottom) = (image.Width, image.Height, 0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * perRow, image.Width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }
        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
