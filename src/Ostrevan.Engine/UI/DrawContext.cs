using System.Numerics;
using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

/// <summary>The canvas of the frame being drawn, with paints to reuse. A paint is good until the next is asked for.</summary>
public sealed class DrawContext : IDisposable
{
    private const int TintsKept = 256;
    private const int PicturesKept = 8;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true };
    private readonly SKPaint _tint = new();
    private readonly SKRoundRect _rounded = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Dictionary<GradientLook, Texture> _pictures = [];
    private readonly Queue<GradientLook> _picturesByAge = new();
    private readonly Rasters _rasters = new();

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Pixels of the target in one canvas unit, leaving the scale of single objects aside.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>False inside a scaled or rotated object, where <see cref="Snap"/> means nothing.</summary>
    public bool IsUpright { get; set; }

    /// <summary>The whole screen, in the target's own pixels.</summary>
    public SKRect ScreenBox { get; set; }

    /// <summary>True for a picture that no further frame will follow, so nothing can be left for later.</summary>
    public bool IsStill { get; set; }

    /// <summary>The nearest point that lies on a whole pixel.</summary>
    public SKPoint Snap(SKPoint point) =>
        new(MathF.Round(point.X * PixelScale) / PixelScale, MathF.Round(point.Y * PixelScale) / PixelScale);

    public SKPaint Fill(Color color)
    {
        _fill.Color = color;
        return _fill;
    }

    /// <summary>A paint that multiplies a picture by a colour.</summary>
    public SKPaint Tint(Color color)
    {
        SKColor opaque = color.WithAlpha(1);
        _tint.Color = color;
        _tint.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return _tint;
    }

    public SKRoundRect Rounded(SKRect box, Corners radius)
    {
        var limit = Math.Min(box.Width, box.Height) / (radius.TopLeft == radius.BottomRight ? 2 : 1);
        _rounded.SetRectRadii(
            box,
            [Corner(radius.TopLeft), Corner(radius.TopRight), Corner(radius.BottomRight), Corner(radius.BottomLeft)]
        );
        return _rounded;

        SKPoint Corner(float value) => new(Math.Min(value, limit), Math.Min(value, limit));
    }

    public void DrawBox(SKRect box, Corners radius, SKPaint paint)
    {
        if (radius != default)
            Canvas.DrawRoundRect(Rounded(box, radius), paint);
        else
            Canvas.DrawRect(IsUpright ? OnWholePixels(box) : box, paint);
    }

    public void DrawOutline(SKRect box, Corners radius, float width, Color color)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        var shape = Rounded(box, radius);
        shape.Deflate(width / 2, width / 2);
        Canvas.DrawRoundRect(shape, _stroke);
    }

    public void ClipTo(SKRect box, Corners radius)
    {
        if (radius == default)
            Canvas.ClipRect(box);
        else
            Canvas.ClipRoundRect(Rounded(box, radius), antialias: true);
    }

    /// <summary>The picture of a gradient box, painted the first time that it is asked for and kept for a while.</summary>
    public Texture PictureOf(GradientLook look, Func<Texture> paint)
    {
        if (_pictures.TryGetValue(look, out var known))
            return known;

        if (_pictures.Count == PicturesKept && _pictures.Remove(_picturesByAge.Dequeue(), out var oldest))
            oldest.Dispose();
        _picturesByAge.Enqueue(look);
        return _pictures[look] = paint();
    }

    /// <summary>Art in pixels of the given size, painted the first time and kept while the budget allows.</summary>
    public Texture RasterOf(Sprite art, int width, int height) => _rasters.Get(art, width, height, ScreenBox);

    /// <summary>Called as a picture of the screen begins: what it draws is kept at least until the next begins.</summary>
    public void BeginPicture() => _rasters.BeginPicture();

    public void Dispose()
    {
        var resources = _tints.Values.Concat<IDisposable>(_pictures.Values);
        foreach (var resource in resources.Concat([_rasters, _fill, _stroke, _tint, _rounded]))
            resource.Dispose();
    }

    // Neighbouring boxes then meet without a seam, and a hairline stays one pixel thick.
    private SKRect OnWholePixels(SKRect box)
    {
        var (from, to) = (Snap(box.Location), Snap(new SKPoint(box.Right, box.Bottom)));
        return new SKRect(
            from.X,
            from.Y,
            Math.Max(to.X, from.X + 1 / PixelScale),
            Math.Max(to.Y, from.Y + 1 / PixelScale)
        );
    }

    private SKColorFilter FilterFor(SKColor color)
    {
        if (_tints.TryGetValue(color, out var filter))
            return filter;

        if (_tints.Count == TintsKept)
            _tints.Clear();
        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    /// <summary>What a gradient box looks like, in whole pixels of the target.</summary>
    public readonly record struct GradientLook(
        int Width,
        int Height,
        float PixelScale,
        Color From,
        Color To,
        Vector2 Direction,
        Corners Radius
    );
}
