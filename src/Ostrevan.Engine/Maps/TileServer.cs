using System.Security.Cryptography;
using System.Text;
using BruTile;
using BruTile.Predefined;
using BruTile.Web;
using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.Maps;

/// <summary>A source of base-map tiles, kept on disk once fetched. A host that provides none gets a map drawn locally.</summary>
public sealed class TileServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // A tile is a few tens of kilobytes; a server that sends far more is read no further.
    private const int LongestTile = 4 * 1024 * 1024;

    // Some thousands of tiles, the ground of every place that a player looks at for weeks.
    private const long MostKept = 256 * 1024 * 1024;

    // csharpier-ignore
    private static readonly SKColorFilter Night = SKColorFilter.CreateColorMatrix([
         0.50f, -1.10f, -0.12f, 0, 0.80f,
        -0.33f, -0.27f, -0.12f, 0, 0.84f,
        -0.33f, -1.10f,  0.71f, 0, 0.88f,
         0,      0,      0,     1, 0,
    ]);

    private readonly HttpClient _http;
    private readonly TileFolder _disk;
    private readonly HttpTileSource _source;

    /// <param name="address">With {z}, {x} and {y} in it.</param>
    public TileServer(string address, string? credit, HttpMessageHandler network, string cacheFolder)
    {
        Credit = credit ?? $"© {new Uri(address).Host}";
        _http = new HttpClient(network) { Timeout = Patience, MaxResponseContentBufferSize = LongestTile };
        _http.DefaultRequestHeaders.UserAgent.ParseAdd("Ostrevan/1.0");

        // The address may hold a key, so its folder is named after a digest.
        var folder = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))[..12];
        _disk = new TileFolder(cacheFolder, folder, MostKept, LongestTile);
        _source = new HttpTileSource(new GlobalSphericalMercator(), address, persistentCache: _disk);
    }

    public string Credit { get; }

    /// <summary>The tile's picture, at most <paramref name="pixels"/> on a side, or null if the server has none to give.</summary>
    public async Task<SKImage?> Fetch(TileId tile, MapStyle style, int pixels, CancellationToken token)
    {
        var index = new TileIndex(tile.X, tile.Y, tile.Level);
        try
        {
            var bytes = await _source.GetTileAsync(_http, new TileInfo { Index = index }, token);
            if (Texture.Decode(bytes ?? []) is { } picture)
                return Prepared(picture, style, pixels);

            _disk.Remove(index);
            return null;
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException
                || Storage.SafeFile.IsFileFault(exception)
            )
        {
            return null;
        }
    }

    public void Dispose() => _http.Dispose();

    // A tile is drawn no larger than the map's own, so a larger one is kept at that size: a server's tiles of 4096
    // pixels would otherwise hold 64 MB each.
    private static SKImage Prepared(Texture picture, MapStyle style, int pixels)
    {
        if (!style.IsDark && picture.Width <= pixels && picture.Height <= pixels)
            return picture.Image;

        using var day = picture.Image;
        var (width, height) = (Math.Min(day.Width, pixels), Math.Min(day.Height, pixels));
        using var paint = new SKPaint { ColorFilter = style.IsDark ? Night : null };
        return Texture
            .Paint(width, height, canvas => canvas.DrawImage(day, SKRect.Create(width, height), Texture.Smooth, paint))
            .Image;
    }
}
