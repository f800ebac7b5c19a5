/*
 * Covers the visible part of a map with square tiles, asking a TileCache for each one and filling
 * in from other levels while it is missing. Draw picks one level and pixel size for the whole
 * picture, then draws the tiles, and over them either the countries' names or the tile server's
 * credit. The cache paints from the atlas or uses the server, if the run has one. After each
 * picture of the stage, AfterPicture uses a flag set by Draw to tell whether the map was part of
 * it.
 */
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Maps.Drawn;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Maps;

/// <summary>Draws the ground of every tile map of a run, from the tiles that are ready.</summary>
internal sealed class BaseMap : IDisposable
{
    private const int DeepestLevel = 19;
    /// <summary>
    /// An ancestor six levels up is stretched 64 times each way.
    /// </summary>
    private const int CoarserLevelsTried = 6;
    private const int SmallTile = 320;
    private const float DenseScreen = 1.9f;
    private const float CreditSize = 9;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly TileServer? _server = Runtime.Find<TileServer>();
    private readonly Lazy<Atlas> _atlas = Atlas.Shipped();
    private readonly TileCache _tiles;
    private bool _isOnShow;

    public BaseMap()
    {
        // The atlas is only asked for inside the callback, so creating the map does not read its
        // file.
        _tiles = new TileCache(key => TilePainter.Paint(_atlas.Value, key), _server);
        Stage.Current.Drawn += AfterPicture;
    }

    internal int TilesKept => _tiles.Count;

    /// <param name="namesKeepClearOf">Pixels that the countries' names leave free, if any.</param>
    public void Draw(
        DrawContext context,
        MapProjection map,
        SKRect visible,
        MapStyle style,
        bool showsCredit,
        SKRect? namesKeepClearOf = null
    )
    {
        _isOnShow = true;
        // Past the deepest level, tiles of level 19 are stretched to the size the projection gives
        // them.
        var level = Math.Clamp((int)MathF.Round(map.Zoom) + 1, 0, DeepestLevel);
        var pixels = map.PixelsPerPoint > DenseScreen ? SmallTile * 2 : SmallTile;
        // No tiles exist beyond the edge of the world, so this colour is what shows there.
        context.Canvas.DrawColor(style.Water);
        _tiles.BeginFrame();
        foreach (var tile in TilesIn(map, visible, level))
            DrawTile(context, map, new TileKey(tile, style, pixels));

        // Asking for the value here could read the whole file in the middle of a picture, so names
        // wait until the atlas has been loaded elsewhere.
        if (_server is null && _atlas.IsValueCreated)
            CountryNames.Draw(context.Canvas, _atlas.Value, map, visible, style, namesKeepClearOf);
        if (_server is not null && showsCredit)
            DrawCredit(context, _server.Credit, visible, map.PixelsPerPoint, style);
    }

    public void Dispose() => _tiles.Dispose();

    // A picture without a map, as under a screen laid over it, needs no tiles: those that the map last showed are kept
    // for its return, and the rest let go.
    private void AfterPicture()
    {
        if (!_isOnShow)
            _tiles.LetGoOfUnseen();
        _isOnShow = false;
    }

    private static IEnumerable<TileId> TilesIn(MapProjection map, SKRect visible, int level)
    {
        // The map runs from 0 to 1 each way, so multiplying by the count gives tile numbers. At
        // level 3 there are 8 a side, and a view from 0.3 to 0.55 becomes 2.4 to 4.4: columns 2, 3
        // and 4.
        var count = 1 << level;
        var (from, to) = (
            map.ToMap(visible.Left, visible.Top) * count,
            map.ToMap(visible.Right, visible.Bottom) * count
        );
        for (var y = (int)Math.Max(from.Y, 0); y < Math.Min(to.Y, count); y++)
        {
            for (var x = (int)Math.Max(from.X, 0); x < Math.Min(to.X, count); x++)
                yield return new TileId(level, x, y);
        }
    }

    private static void DrawCredit(DrawContext context, string credit, SKRect visible, float scale, MapStyle style)
    {
        var font = Fonts.Shared.Font(Fonts.Shared.Face(500, italic: false), MathF.Round(CreditSize * scale));
        var (margin, paint) = (font.Size / 2, context.Fill(Color.White));
        var (width, height) = (font.MeasureText(credit) + 2 * margin, font.Size + margin);
        paint.Color = style.Land.WithAlpha(200);
        context.Canvas.DrawRect(visible.Left, visible.Bottom - height, width, height, paint);
        paint.Color = style.Lettering;
        context.Canvas.DrawText(credit, visible.Left + margin, visible.Bottom - margin * 0.8f, font, paint);
    }

    private void DrawTile(DrawContext context, MapProjection map, TileKey key)
    {
        var (canvas, box) = (context.Canvas, map.BoxOf(key.Tile));
        if (_tiles.Request(key, now: context.IsStill) is { } image)
        {
            canvas.DrawImage(image, box, Linear);
            return;
        }

        canvas.Save();
        // A coarser tile covers far more than this box and would otherwise paint over its
        // neighbours.
        canvas.ClipRect(box);
        if (!DrawCoarser(canvas, map, key))
            canvas.DrawColor(key.Style.Land);
        // Children come after the coarser tile, so that their finer detail lies on top, as when
        // zooming out. They need not all be ready.
        foreach (var child in key.Tile.Children())
            DrawIfReady(canvas, map, key with { Tile = child });
        canvas.Restore();
    }

    private bool DrawCoarser(SKCanvas canvas, MapProjection map, TileKey key)
    {
        // Nearest ancestor first, so the sharpest one kept is used.
        for (var step = 0; step < CoarserLevelsTried && key.Tile.Level > 0; step++)
        {
            key = key with { Tile = key.Tile.Parent };
            if (DrawIfReady(canvas, map, key))
                return true;
        }
        return false;
    }

    private bool DrawIfReady(SKCanvas canvas, MapProjection map, TileKey key)
    {
        if (_tiles.Find(key) is not { } image)
            return false;

        canvas.DrawImage(image, map.BoxOf(key.Tile), Linear);
        return true;
    }
}
