using SkiaSharp;

namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>One tile being painted. Shapes are given as map points, and widths in points of a 180-point tile.</summary>
internal sealed class Sheet(SKCanvas canvas, TileKey key) : IDisposable
{
    private const float Points = 180;

    private readonly SKPath _path = new();
    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public int Level => key.Tile.Level;
    public MapStyle Style => key.Style;
    public MapPoint Min { get; } = key.Tile.Corner;
    public MapPoint Max { get; } = key.Tile.Corner + new MapPoint(key.Tile.Side, key.Tile.Side);

    /// <summary>The length of a point on the map.</summary>
    public double Point { get; } = key.Tile.Side / Points;

    public bool Touches(MapPoint min, MapPoint max, double margin) =>
        max.X + margin >= Min.X && min.X - margin <= Max.X && max.Y + margin >= Min.Y && min.Y - margin <= Max.Y;

    /// <summary>The squares of that size that come within a margin of the tile.</summary>
    public IEnumerable<(int X, int Y)> Cells(double size, double margin) =>
        Cells((Min - new MapPoint(margin, margin)) * (1 / size), (Max + new MapPoint(margin, margin)) * (1 / size));

    public static IEnumerable<(int X, int Y)> Cells(MapPoint from, MapPoint to)
    {
        for (var y = (int)Math.Floor(from.Y); y <= to.Y; y++)
        {
            for (var x = (int)Math.Floor(from.X); x <= to.X; x++)
                yield return (x, y);
        }
    }

    /// <summary>Adds to the shape that the next <see cref="Fill"/> or <see cref="Stroke"/> paints.</summary>
    public void Trace(bool closed, params ReadOnlySpan<MapPoint> points)
    {
        var pixels = new List<SKPoint>(points.Length);
        foreach (var point in points)
        {
            var at = (point - Min) * (key.Pixels / key.Tile.Side);
            var pixel = new SKPoint((float)at.X, (float)at.Y);
            if (pixels.Count == 0 || SKPoint.DistanceSquared(pixel, pixels[^1]) > 1)
                pixels.Add(pixel);
        }
        if (pixels.Count > 1)
            _path.AddPoly([.. pixels], closed);
    }

    /// <summary>Fills what was traced, grown all round by a number of points.</summary>
    public void Fill(SKColor color, double growth = 0)
    {
        (_paint.Color, _paint.IsStroke) = (color, false);
        canvas.DrawPath(_path, _paint);
        if (growth > 0.3)
            Stroke(color, growth * 2);
        _path.Reset();
    }

    public void Stroke(SKColor color, double width)
    {
        (_paint.Color, _paint.IsStroke, _paint.StrokeWidth) = (color, true, (float)(width * key.Pixels / Points));
        canvas.DrawPath(_path, _paint);
        _path.Reset();
    }

    public void Dispose()
    {
        _path.Dispose();
        _paint.Dispose();
    }
}
