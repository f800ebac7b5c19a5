using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>Paints a tile of the local base map: true coasts and borders, with invented country and town inside them.</summary>
internal static class TilePainter
{
    /// <summary>The coasts are only true to a few kilometres, so the land is grown by as much to keep harbour towns dry.</summary>
    private const double ShoreGrowth = 3 / 40_000.0;

    private const int DeepestBorders = 12;

    // A coast runs to ten thousand points. Fresh lists for each cut were large objects, garbage within the tile, and
    // brought on a full collection every few tiles; each painting thread keeps two instead.
    [ThreadStatic]
    private static List<MapPoint>? _cutBuffer;

    [ThreadStatic]
    private static List<MapPoint>? _otherCutBuffer;

    public static SKImage Paint(Atlas atlas, TileKey key)
    {
        var format = new SKImageInfo(key.Pixels, key.Pixels);
        using var surface = SKSurface.Create(format);
        using var sheet = new Sheet(surface.Canvas, key);
        using var onLand = new SKPaint { BlendMode = SKBlendMode.SrcATop };

        if (PaintLand(sheet, atlas))
        {
            surface.Canvas.SaveLayer(onLand);
            Countryside.PaintGround(sheet);
            Town.Paint(sheet);
            Countryside.PaintWaterAndRoads(sheet);
            PaintBorders(sheet, atlas);
            surface.Canvas.Restore();
        }
        surface.Canvas.DrawColor(key.Style.Water, SKBlendMode.DstOver);

        // Marked as opaque, the tile is copied to the screen rather than blended.
        using var pixels = surface.PeekPixels();
        return SKImage.FromPixelCopy(format.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels());
    }

    private static bool PaintLand(Sheet sheet, Atlas atlas)
    {
        var margin = ShoreGrowth + 4 * sheet.Point;
        var (min, max) = (sheet.Min - new MapPoint(margin, margin), sheet.Max + new MapPoint(margin, margin));
        var coasts = Array.FindAll(atlas.Coasts, coast => sheet.Touches(coast.Min, coast.Max, margin));
        var (first, second) = (_cutBuffer ??= [], _otherCutBuffer ??= []);
        foreach (var coast in coasts)
        {
            // Cut down in doubles first: close up, a continent is far too large for single-precision pixels.
            var ring = Cut(coast.Points, point => point.X - min.X, first);
            ring = Cut(ring, point => max.X - point.X, second);
            ring = Cut(ring, point => point.Y - min.Y, first);
            sheet.Trace(closed: true, Cut(ring, point => max.Y - point.Y, second));
        }
        sheet.Fill(Town.GroundColor(sheet), ShoreGrowth / sheet.Point);
        return coasts.Length > 0;
    }

    /// <summary>The part of a ring on one side of a line, given each point's depth on that side, put in <paramref name="kept"/>.</summary>
    private static ReadOnlySpan<MapPoint> Cut(
        ReadOnlySpan<MapPoint> ring,
        Func<MapPoint, double> depth,
        List<MapPoint> kept
    )
    {
        kept.Clear();
        for (var index = 0; index < ring.Length; index++)
        {
            var (from, to) = (ring[index], ring[(index + 1) % ring.Length]);
            var (before, after) = (depth(from), depth(to));
            if (before >= 0)
                kept.Add(from);
            if (before >= 0 != after >= 0)
                kept.Add(from + (to - from) * (before / (before - after)));
        }
        return CollectionsMarshal.AsSpan(kept);
    }

    private static void PaintBorders(Sheet sheet, Atlas atlas)
    {
        if (sheet.Level > DeepestBorders)
            return;

        foreach (var border in atlas.Borders.Where(border => sheet.Touches(border.Min, border.Max, sheet.Point)))
            sheet.Trace(closed: false, border.Points);
        sheet.Stroke(sheet.Style.Border, sheet.Level < 6 ? 0.7 : 1.2);
    }
}
