using Ostrevan.Engine.Timing;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Maps;

internal readonly record struct TileKey(TileId Tile, MapStyle Style, int Pixels);

/// <summary>The tiles seen lately. Missing ones are fetched or painted off the main thread, a few at a time.</summary>
internal sealed class TileCache(Func<TileKey, SKImage> paint, TileServer? server) : IDisposable
{
    private const int Kept = 32;
    private const int AtOnce = 3;

    private readonly Dictionary<TileKey, (SKImage Image, long LastSeen)> _ready = [];
    private readonly HashSet<TileKey> _underWay = [];
    private readonly CancellationTokenSource _end = new();
    private long _frame;

    public int Count => _ready.Count;

    public void BeginFrame() => _frame = Time.Frame;

    public SKImage? Find(TileKey key)
    {
        if (!_ready.TryGetValue(key, out var entry))
            return null;

        _ready[key] = (entry.Image, _frame);
        return entry.Image;
    }

    /// <summary>
    /// The tile, if it is ready or wanted <paramref name="now"/> and can be painted. Nothing queues up: each arrival
    /// brings a new frame, which asks for what is in view by then.
    /// </summary>
    public SKImage? Request(TileKey key, bool now)
    {
        if (Find(key) is { } image)
            return image;

        if (now && server is null)
            Keep(key, paint(key));
        else if (_underWay.Count < AtOnce && _underWay.Add(key))
            Load(key, _end.Token).Forget();
        return Find(key);
    }

    /// <summary>Lets go of the tiles that the last frame of the map did not show.</summary>
    public void LetGoOfUnseen()
    {
        foreach (var (key, (image, lastSeen)) in _ready)
        {
            if (lastSeen >= _frame)
                continue;
            _ready.Remove(key);
            image.Dispose();
        }
    }

    public void Dispose()
    {
        _end.Cancel();
        foreach (var (image, _) in _ready.Values)
            image.Dispose();
        _ready.Clear();
    }

    private async Task Load(TileKey key, CancellationToken token)
    {
        var image = await Task.Run(
            async () =>
                (server is null ? null : await server.Fetch(key.Tile, key.Style, key.Pixels, token)) ?? paint(key),
            token
        );
        token.ThrowIfCancellationRequested();
        _underWay.Remove(key);
        Keep(key, image);
        Stage.Current.NeedsRedraw = true;
    }

    private void Keep(TileKey key, SKImage image)
    {
        if (!_ready.TryAdd(key, (image, _frame)))
            image.Dispose();

        var unseen = _ready.Where(entry => entry.Value.LastSeen < _frame).OrderBy(entry => entry.Value.LastSeen);
        foreach (var (oldKey, old) in unseen.Take(_ready.Count - Kept).ToList())
        {
            _ready.Remove(oldKey);
            old.Image.Dispose();
        }
    }
}
