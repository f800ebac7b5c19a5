/*
 * Invents landscape from Chance, keyed by cell numbers that span the whole map, so neighbouring
 * tiles work out the same shapes and these meet at the edges. TilePainter calls PaintGround before
 * the town and PaintWaterAndRoads after it, so patches lie under the streets while water and roads
 * cover them. Each painter traces shapes into the sheet's single path, and the Fill or Stroke that
 * follows paints and empties it. Sizes are counted in blocks of Town, and sheet.Point turns them
 * into points on the tile.
 */
using SkiaSharp;

namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>The invented woods, lakes, rivers and roads. Each size of them appears at the level where it can be made out.</summary>
internal static class Countryside
{
    private const int PatchCorners = 96;

    /// <summary>Further out, roads would be mistaken for borders.</summary>
    private const int FirstRoadLevel = 7;
    private const double RiverSpacing = 56 * Town.Block;

    /// <summary>The distances between the junctions of each road network, in blocks.</summary>
    private static readonly int[] RoadSpacings = [26, 170, 1100];

    public static void PaintGround(Sheet sheet)
    {
        var style = sheet.Style;
        PaintPatches(sheet, 9000, 0.55, style.Wood.WithAlpha(110), (3, 7));
        PaintPatches(sheet, 1700, 0.5, style.Wood.WithAlpha(170), (6, 10));
        PaintPatches(sheet, 260, 0.45, style.Wood, (8, 12));
        // These patches of built-up colour end at level 11, one before Town starts to paint.
        PaintPatches(sheet, 130, 0.3, style.Block.WithAlpha(150), (9, 11));
    }

    public static void PaintWaterAndRoads(Sheet sheet)
    {
        var style = sheet.Style;
        PaintPatches(sheet, 47, 0.14, style.Water, (10, int.MaxValue), size: 0.25);
        PaintRivers(sheet);
        // Closest network first, so that the wider ones are painted over it.
        foreach (var spacing in RoadSpacings)
        {
            // Junctions closer than 22 points would clutter the tile. A block measures 180 points
            // at level 18 and half as many with each level out, so spacing 26 appears from level
            // 11 (37 points), 170 from level 8 (30) and 1100 from level 7 (97).
            var apart = spacing * Town.Block / sheet.Point;
            if (apart < 22 || sheet.Level < FirstRoadLevel)
                continue;

            TraceRoads(sheet, spacing);
            sheet.Stroke(
                apart < 60 ? style.Avenue : style.Highway,
                Math.Min(Math.Pow(apart, 0.33) * 0.3, 1) * RoadWidth(sheet)
            );
        }
    }

    private static double RoadWidth(Sheet sheet) => Math.Max(Math.Pow(Town.Block / sheet.Point, 0.7) * 0.6, 1.7);

    private static void PaintPatches(
        Sheet sheet,
        int blocks,
        double share,
        SKColor color,
        (int First, int Last) levels,
        double size = 1
    )
    {
        if (sheet.Level < levels.First || sheet.Level > levels.Last)
            return;

        var cell = blocks * Town.Block;
        // A margin of one cell is enough: a center lies at most 0.85 into its cell and an edge at
        // most 0.55 * 1.7 from it, so a patch ends before 1.8 cells.
        foreach (var (x, y) in sheet.Cells(cell, cell))
        {
            // The cell size doubles as the question, which gives each kind of patch its own
            // pattern.
            if (Chance.At(x, y, blocks) > share)
                continue;

            var center = Chance.Inside(x, y, blocks + 1);
            var radius = size * double.Lerp(0.2, 0.55, Chance.At(x, y, blocks + 3));
            var edge = new MapPoint[PatchCorners];
            for (var corner = 0; corner < edge.Length; corner++)
            {
                var (sin, cos) = Math.SinCos(Math.Tau * corner / edge.Length);
                // The noise is read along a circle, so the outline closes without a jump. The
                // reach stays between 0.3 and 1.7 and so never turns negative.
                var reach =
                    1
                    + 0.5 * Chance.Smooth(x * 7 + cos, y * 7 + sin, blocks)
                    + 0.2 * size * Chance.Smooth(x * 7 + 4 * cos, y * 7 + 4 * sin, 1);
                edge[corner] = (center + new MapPoint(cos, sin) * (radius * reach)) * cell;
            }
            sheet.Trace(closed: true, edge);
        }
        sheet.Fill(color);
    }

    /// <summary>Rivers wind from north to south; far out, only every few of them are drawn.</summary>
    private static void PaintRivers(Sheet sheet)
    {
        if (sheet.Level < 9)
            return;

        var width = Math.Max(0.55 * Town.Block / sheet.Point, 1);
        var (step, margin) = (3 * sheet.Point, width * sheet.Point);
        // Gives 8 at level 9, 4 at 10, 2 at 11 and 1 from 12 on. Each step keeps the rivers of the
        // one before, so none vanishes on zooming in.
        var every = 1 << Math.Max(12 - sheet.Level, 0);
        // A river swings at most 7.46 spacings from its own number, so eight more on either side
        // catch all that can reach the tile.
        for (var river = (int)(sheet.Min.X / RiverSpacing) - 8; river <= sheet.Max.X / RiverSpacing + 8; river++)
        {
            if (river % every != 0)
                continue;

            var course = new List<MapPoint>();
            // Rows are whole multiples of the step, not counted from the tile's edge, so tiles of
            // a level bend a river at the same points.
            for (var row = Math.Floor((sheet.Min.Y - margin) / step); (row - 1) * step < sheet.Max.Y + margin; row++)
            {
                var along = row * step / RiverSpacing;
                var swing =
                    7 * Chance.Smooth(along / 12, river / 40.0, 40)
                    + 0.4 * Chance.Smooth(along * 1.3, river, 41)
                    + 0.06 * Chance.Smooth(along * 9, river, 42);
                course.Add(new((river + swing) * RiverSpacing, row * step));
            }
            sheet.Trace(closed: false, [.. course]);
        }
        sheet.Stroke(sheet.Style.Water, width);
    }

    private static void TraceRoads(Sheet sheet, int spacing)
    {
        var cell = spacing * Town.Block;
        foreach (var (x, y) in sheet.Cells(cell, 2 * cell))
        {
            // Each cell owns only its roads east, south and south-east; the others belong to its
            // neighbours, so no road is traced twice.
            foreach (
                var (east, south, share) in (ReadOnlySpan<(int, int, double)>)[(1, 0, 0.75), (0, 1, 0.75), (1, 1, 0.2)]
            )
            {
                if (Chance.At(x, y, spacing + east + 2 * south) > share)
                    continue;

                var (from, to) = (Chance.Inside(x, y, spacing + 5), Chance.Inside(x + east, y + south, spacing + 5));
                var road = new List<MapPoint> { Bent(from, cell) };
                Follow(sheet, road, from, to, cell);
                sheet.Trace(closed: false, [.. road]);
            }
        }
    }

    /// <summary>Halves a stretch until it is smooth, but only where it comes near the tile.</summary>
    private static void Follow(Sheet sheet, List<MapPoint> road, MapPoint from, MapPoint to, double cell)
    {
        var (end, length) = (Bent(to, cell), double.Hypot(to.X - from.X, to.Y - from.Y) * cell);
        // A road 60 points long near the tile ends as 16 pieces of 3.75. The margin grows with the
        // length, since the middle of a long stretch may pass the tile though its end is far off.
        if (length < 5 * sheet.Point || !sheet.Touches(end, end, 3 * length + 20 * sheet.Point))
        {
            road.Add(end);
            return;
        }

        var middle = (from + to) * 0.5;
        Follow(sheet, road, from, middle, cell);
        Follow(sheet, road, middle, to, cell);
    }

    /// <summary>
    /// Takes a point in cells and returns it on the map. The bend depends on the place alone, so
    /// roads that share a junction still meet there.
    /// </summary>
    private static MapPoint Bent(MapPoint point, double cell) =>
        (point + Chance.Drift(point * 1.7, 50) * 0.12 + Chance.Drift(point * 6, 52) * 0.015) * cell;
}
