using Ostrevan.Engine.Text;
using SkiaSharp;

namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>Letters the countries over the tiles, so that names keep their size and are never cut by a tile's edge.</summary>
internal static class CountryNames
{
    private const float DeepestZoom = 8;
    private const float SmallestCountry = 26;
    private const float LargeCountry = 150;
    private const int Weight = 600;

    /// <param name="keptClear">Pixels where a name is not lettered but just beside.</param>
    public static void Draw(
        SKCanvas canvas,
        Atlas atlas,
        MapProjection map,
        SKRect visible,
        MapStyle style,
        SKRect? keptClear
    )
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
        var lettering = MapLettering.Current.CountryName;
        foreach (var country in atlas.Countries)
        {
            var (span, at) = (country.Span * map.Side / point, map.ToPixels(country.Center));
            if (span < SmallestCountry || !nearby.Contains(at))
                continue;

            // Shaped as labels are, so that a name in a joined or right-to-left script reads as it should.
            var size = MathF.Round((span > LargeCountry ? 14 : 10.5f) * point);
            var name = Typesetter.Current.Layout(
                new TextRequest(Markup.Literal(lettering(country.Name)), size, Weight, float.PositiveInfinity, 1, null)
            );
            var box = SKRect.Create(at.X - name.Width / 2, at.Y - size * 0.7f, name.Width, size * 1.4f);
            if (keptClear is { } clear && box.IntersectsWith(clear))
                box = ClearOf(box, clear, taken);
            if (taken.Exists(box.IntersectsWith))
                continue;

            taken.Add(SKRect.Inflate(box, 3 * point, 0));
            var origin = new SKPoint(MathF.Round(box.Left), MathF.Round(box.MidY + size * 0.35f));
            foreach (var paint in (ReadOnlySpan<SKPaint>)[halo, ink])
            foreach (var run in name.Lines.SelectMany(line => line.Runs))
                if (run.Glyphs is not null)
                    canvas.DrawText(run.Glyphs, origin.X, origin.Y, paint);
        }
    }

    /// <summary>
    /// The box moved just below <paramref name="clear"/>, or above it where a name is lettered below: what stands on
    /// the map over a marker, as a ruler's plate over the player's, stands above it.
    /// </summary>
    private static SKRect ClearOf(SKRect box, SKRect clear, List<SKRect> taken)
    {
        var below = Moved(box, clear.Bottom - box.Top);
        return taken.Exists(below.IntersectsWith) ? Moved(box, clear.Top - box.Bottom) : below;
    }

    private static SKRect Moved(SKRect box, float by)
    {
        box.Offset(0, by);
        return box;
    }
}
