using SkiaSharp;

namespace Ostrevan.Engine.Maps;

/// <summary>Where the map lies on the pixels being drawn. <paramref name="Side"/> is the whole map's width in them.</summary>
internal readonly record struct MapProjection(MapPoint Center, SKPoint PixelCenter, double Side, float Zoom)
{
    /// <summary>Lettering is sized as if a tile were this many points wide.</summary>
    private const float PointsPerTile = 360;

    public float PixelsPerPoint => (float)(Side / Math.Pow(2, Zoom)) / PointsPerTile;

    public SKPoint ToPixels(MapPoint point) =>
        new((float)(PixelCenter.X + (point.X - Center.X) * Side), (float)(PixelCenter.Y + (point.Y - Center.Y) * Side));

    public MapPoint ToMap(float x, float y) => Center + new MapPoint(x - PixelCenter.X, y - PixelCenter.Y) * (1 / Side);

    /// <summary>On whole pixels, so that neighbours meet without a seam.</summary>
    public SKRect BoxOf(TileId tile)
    {
        var (from, to) = (ToPixels(tile.Corner), ToPixels(tile.Corner + new MapPoint(tile.Side, tile.Side)));
        return new SKRect(MathF.Round(from.X), MathF.Round(from.Y), MathF.Round(to.X), MathF.Round(to.Y));
    }
}
