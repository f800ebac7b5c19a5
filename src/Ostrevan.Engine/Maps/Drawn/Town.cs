/*
 * Builds a street grid in block numbers and turns it into map points through Corner, which every
 * shape here is made from, so streets, gardens and houses bend together. Paint first collects the
 * blocks near the tile, then lays down gardens, houses, streets and avenues in that order, each
 * traced into the sheet's path and painted before the next is begun. What stands on a block is
 * decided by Chance from its numbers, so tiles agree without sharing any state. GroundColor is
 * used earlier, when TilePainter fills the land.
 */
using SkiaSharp;

namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>The town that all land is close up: a slanting, gently bent grid of streets around blocks, gardens and houses.</summary>
internal static class Town
{
    /// <summary>The side of a block on the map: about 120 m at middle latitudes.</summary>
    public const double Block = 1.0 / (1 << 18);

    private const int FirstLevel = 12;
    private const int StreetsLevel = 13;
    private const int HousesLevel = 17;
    private const int BlocksBetweenAvenues = 6;
    private const double Slant = 0.24;
    private const double BendLength = 22;
    private const double BendDepth = 3;
    private const double GardenShare = 0.03;
    private const double ParkSpacing = 5.5;
    private const double ClosedStreetShare = 0.14;

    /// <summary>Open country turns into built-up ground over a few levels.</summary>
    public static SKColor GroundColor(Sheet sheet)
    {
        var (from, to) = (sheet.Style.Land, sheet.Style.Block);
        // The share is 0 up to level 10, a half at 12 and 1 from 14.
        var share = Math.Clamp((sheet.Level - FirstLevel + 2) / 4.0, 0, 1);
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));

        byte Mix(byte a, byte b) => (byte)double.Lerp(a, b, share);
    }

    public static void Paint(Sheet sheet)
    {
        if (sheet.Level < FirstLevel)
            return;

        var blocks = BlocksOf(sheet);
        // The side of a block in points: 2.8 at level 12 and 180 at level 18. Raised to 0.75, it
        // lets streets widen more slowly than blocks do, so an avenue is 0.8 points wide at level
        // 12 and about 19 at level 18.
        var blockSize = Block / sheet.Point;

        foreach (var (x, y) in blocks.Where(IsGarden))
            sheet.Trace(closed: true, Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1), Corner(x, y + 1));
        sheet.Fill(sheet.Style.Park);
        if (sheet.Level >= HousesLevel)
        {
            foreach (var (x, y) in blocks.Where(block => !IsGarden(block)))
                TraceHouses(sheet, x, y);
            sheet.Fill(sheet.Style.Building, growth: 0.6);
        }
        if (sheet.Level >= StreetsLevel)
        {
            TraceStreets(sheet, blocks, avenues: false);
            sheet.Stroke(sheet.Style.Street, Math.Pow(blockSize, 0.75) * 0.24);
        }
        // Avenue lines also carry ordinary streets from the pass before, which this wider stroke
        // covers.
        TraceStreets(sheet, blocks, avenues: true);
        sheet.Stroke(
            sheet.Level > FirstLevel ? sheet.Style.Avenue : sheet.Style.Street,
            Math.Pow(blockSize, 0.75) * 0.38
        );
    }

    private static bool IsGarden((int X, int Y) block) =>
        IsPark(block.X, block.Y) || Chance.At(block.X, block.Y, 1) < GardenShare;

    /// <summary>Parks take up several blocks, and only avenues cross them.</summary>
    private static bool IsPark(int x, int y) => Chance.Smooth(x / ParkSpacing, y / ParkSpacing, 9) > 0.74;

    /// <summary>
    /// Finds the blocks by undoing the slant of Corner on the tile's own corners. The bend cannot
    /// be undone as simply, so the box is widened by its depth and a little more, and blocks that
    /// then prove too far away are dropped.
    /// </summary>
    private static List<(int X, int Y)> BlocksOf(Sheet sheet)
    {
        MapPoint[] corners = [sheet.Min, sheet.Max, new(sheet.Min.X, sheet.Max.Y), new(sheet.Max.X, sheet.Min.Y)];
        var around = new Outline(Array.ConvertAll(corners, corner => Turn(corner * (1 / Block), Slant)));
        var reach = new MapPoint(BendDepth + 1.5, BendDepth + 1.5);
        return
        [
            .. Sheet
                .Cells(around.Min - reach, around.Max + reach)
                .Where(block => Corner(block.X, block.Y) is var at && sheet.Touches(at, at, 2.5 * Block)),
        ];
    }

    /// <summary>
    /// Each block traces only its edges along line y and line x; the two opposite ones belong to
    /// the next blocks, so no edge is traced twice.
    /// </summary>
    private static void TraceStreets(Sheet sheet, List<(int X, int Y)> blocks, bool avenues)
    {
        foreach (var (x, y) in blocks)
        {
            // A street between two park blocks gets 0 and is therefore closed, while avenues
            // ignore parks. Whole division gives blocks 12 to 17 one answer, so an avenue is
            // present or missing for six blocks at a time.
            if (
                IsOpen(
                    y,
                    IsPark(x, y) && IsPark(x, y - 1) ? 0 : Chance.At(x, y, 2),
                    Chance.At(x / BlocksBetweenAvenues, y, 4)
                )
            )
                sheet.Trace(closed: false, Corner(x, y), Corner(x + 1, y));
            if (
                IsOpen(
                    x,
                    IsPark(x, y) && IsPark(x - 1, y) ? 0 : Chance.At(x, y, 3),
                    Chance.At(x, y / BlocksBetweenAvenues, 5)
                )
            )
                sheet.Trace(closed: false, Corner(x, y), Corner(x, y + 1));
        }

        bool IsOpen(int line, double forStreet, double forAvenue) =>
            avenues ? line % BlocksBetweenAvenues == 0 && forAvenue > 0.12 : forStreet > ClosedStreetShare;
    }

    /// <summary>Three plots a side, around a yard.</summary>
    private static void TraceHouses(Sheet sheet, int x, int y)
    {
        const double Pavement = 0.11;
        const double Plot = (1 - 2 * Pavement) / 3;
        var (origin, east, south, far) = (Corner(x, y), Corner(x + 1, y), Corner(x, y + 1), Corner(x + 1, y + 1));
        // Plots are numbered row by row and 4 is the middle one, the yard. With a plot of 0.26,
        // the centres lie at 0.24, 0.5 and 0.76 of the block.
        for (var plot = 0; plot < 9; plot++)
        {
            if (plot == 4 || Chance.At(x, y, 10 + plot) < 0.15)
                continue;

            var (u, v) = (Pavement + Plot * (plot % 3 + 0.5), Pavement + Plot * (plot / 3 + 0.5));
            var (wide, deep) = (HalfSide(20 + plot), HalfSide(30 + plot));
            sheet.Trace(
                closed: true,
                At(u - wide, v - deep),
                At(u + wide, v - deep),
                At(u + wide, v + deep),
                At(u - wide, v + deep)
            );
        }

        // At the most 0.52 of a plot, just over half, so that large neighbours can join into one
        // row.
        double HalfSide(int question) => Plot * double.Lerp(0.3, 0.52, Chance.At(x, y, question));

        // Blends the block's four corners, so that houses follow its bent shape.
        MapPoint At(double u, double v) => (origin * (1 - u) + east * u) * (1 - v) + (south * (1 - u) + far * u) * v;
    }

    private static MapPoint Corner(int x, int y)
    {
        // The shift in x depends on x alone and that in y on y alone, so a whole street line moves
        // and stays unbroken. Lines move by less than 0.225 of a block, which keeps them in order,
        // at least 0.55 apart before the bend.
        var uneven = new MapPoint(x + 0.45 * (Chance.At(x, 0, 6) - 0.5), y + 0.45 * (Chance.At(0, y, 7) - 0.5));
        return Turn(uneven + Chance.Drift(uneven * (1 / BendLength), 8) * BendDepth, -Slant) * Block;
    }

    private static MapPoint Turn(MapPoint point, double radians)
    {
        var (sin, cos) = Math.SinCos(radians);
        return new(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
