using System.Security.Cryptography;
using System.Text;
using BruTile;
using BruTile.Cache;
using BruTile.Predefined;
using BruTile.Web;
using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.Maps;

/// <summary>A source of base-map tiles, kept on disk once fetched. A host that provides none gets a map drawn locally.</summary>
public sealed class TileServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ShelfLife = TimeSpan.FromDays(30);

    // csharpier-ignore
    private static readonly SKColorFilter Night = SKColorFilter.CreateColorMatrix([
         0.50f, -1.10f, -0.12f, 0, 0.80f,
        -0.33f, -0.27f, -0.12f, 0, 0.84f,
        -0.33f, -1.10f,  0.71f, 0, 0.88f,
         0,      0,      0,     1, 0,
    ]);

    private readonly HttpClient _http;
    private readonly FileCache _disk;
    private readonly HttpTileSource _source;

    /// <param name="address">With {z}, {x} and {y} in it.</param>
    public TileServer(string address, string? credit, HttpMessageHandler network, string cacheFolder)
    {
        Credit = credit ?? $"© {new Uri(address).Host}";
        _http = new HttpClient(network) { Timeout = Patience };
        _http.DefaultRequestHeaders.UserAgent.ParseAdd("Ostrevan/1.0");

        // The address may hold a key, so its folder is named after a digest.
        var folder = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))[..12];
        _disk = new FileCache(Storage.SafeFile.Inside(cacheFolder, folder), "tile", ShelfLife);
        _source = new HttpTileSource(new GlobalSphericalMercator(), address, persistentCache: _disk);
    }

    public string Credit { get; }

    /// <summary>The tile's picture, or null if the server has none to give.</summary>
    public async Task<SKImage?> Fetch(TileId tile, MapStyle style, CancellationToken token)
    {
        var index = new TileIndex(tile.X, tile.Y, tile.Level);
        try
        {
            var bytes = await _source.GetTileAsync(_http, new TileInfo { Index = index }, token);
            if (Texture.Decode(bytes ?? []) is { } picture)
                return style.IsDark ? Darken(picture) : picture.Image;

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

    private static SKImage Darken(Texture picture)
    {
        using var day = picture.Image;
        using var paint = new SKPaint { ColorFilter = Night };
        return Texture.Paint(day.Width, day.Height, canvas => canvas.DrawImage(day, 0, 0, paint)).Image;
    }
}
