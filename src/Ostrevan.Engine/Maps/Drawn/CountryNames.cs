using Ostrevan.Engine.Text;
using SkiaSharp;

namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>Letters the countries over the tiles, so that names keep their size and are never cut by a tile's edge.</summary>
internal static class CountryNames
{
    private const float DeepestZoom = 8;
    private const float SmallestCountry = 26;
    private const float LargeCountry = 150;

    public static void Draw(SKCanvas canvas, Atlas atlas, MapProjection map, SKRect visible, MapStyle style)
    {
        if (map.Zoom > DeepestZoom)
            return;

        var point = map.PixelsPerPoint;
        using var ink = new SKPaint { IsAntialias = true, Color = style.Lettering };
        using var halo = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2.5f * point,
            StrokeJoin = SKStrokeJoin.Round,
            Color = style.Land.WithAlpha(210),
        };
        var taken = new List<SKRect>();
        var nearby = SKRect.Inflate(visible, visible.Width / 2, visible.Width / 2);
        foreach (var country in atlas.Countries)
        {
            var (span, at) = (country.Span * map.Side / point, map.ToPixels(country.Center));
            if (span < SmallestCountry || !nearby.Contains(at))
                continue;

            var font = Fonts.Shared.Font(
                Fonts.Shared.Face(600, italic: false),
                MathF.Round((span > LargeCountry ? 14 : 10.5f) * point)
            );
            var width = font.MeasureText(country.Name);
            var box = SKRect.Create(at.X - width / 2, at.Y - font.Size * 0.7f, width, font.Size * 1.4f);
            if (taken.Exists(box.IntersectsWith))
                continue;

            taken.Add(SKRect.Inflate(box, 3 * point, 0));
            foreach (var paint in (ReadOnlySpan<SKPaint>)[halo, ink])
                canvas.DrawText(
                    country.Name,
                    MathF.Round(box.Left),
                    MathF.Round(at.Y + font.Size * 0.35f),
                    font,
                    paint
                );
        }
    }
}
