using System.Globalization;
using BruTile;
using BruTile.Cache;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Engine.Maps;

/// <summary>
/// The tiles fetched from one server, kept on disk by level, column and row. It lies in the data folder and is kept as
/// the rest of it is: only its owner may read it, and a link that leads out of it is set aside before a tile is read,
/// written or deleted through it. It holds no more than <paramref name="mostBytes"/>; past that, the tiles written
/// first are deleted.
/// </summary>
internal sealed class TileFolder(string cacheFolder, string name, long mostBytes, long longestTile)
    : IPersistentCache<byte[]>
{
    private const string Extension = ".tile";
    private static readonly TimeSpan ShelfLife = TimeSpan.FromDays(30);

    private static readonly EnumerationOptions Below = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    private readonly Lock _lock = new();

    // What the folder holds, by the path below it, the tiles written first first; counted when the first is written.
    private OrderedDictionary<string, long>? _kept;
    private long _bytes;

    public byte[]? Find(TileIndex index)
    {
        var file = new FileInfo(PathOf(NameOf(index)));
        return file.Exists && file.Length <= longestTile && DateTime.UtcNow - file.LastWriteTimeUtc <= ShelfLife
            ? File.ReadAllBytes(file.FullName)
            : null;
    }

    public void Add(TileIndex index, byte[] tile)
    {
        var relative = NameOf(index);
        SafeFile.Write(PathOf(relative), tile);
        lock (_lock)
        {
            var kept = _kept ??= Count();
            if (kept.Remove(relative, out var before))
                _bytes -= before;
            kept.Add(relative, tile.Length);
            _bytes += tile.Length;
            while (_bytes > mostBytes && kept.Count > 1)
            {
                var (oldest, bytes) = kept.GetAt(0);
                kept.RemoveAt(0);
                _bytes -= bytes;
                Delete(oldest);
            }
        }
    }

    public void Remove(TileIndex index)
    {
        var relative = NameOf(index);
        Delete(relative);
        lock (_lock)
        {
            if (_kept?.Remove(relative, out var bytes) == true)
                _bytes -= bytes;
        }
    }

    private static string NameOf(TileIndex index) =>
        Path.Join(
            index.Level.ToString(CultureInfo.InvariantCulture),
            index.Col.ToString(CultureInfo.InvariantCulture),
            index.Row.ToString(CultureInfo.InvariantCulture) + Extension
        );

    private string PathOf(string relative) => SafeFile.Inside(cacheFolder, Path.Join(name, relative));

    private void Delete(string relative)
    {
        try
        {
            File.Delete(PathOf(relative));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception)) { }
    }

    // The tiles that earlier runs left, oldest first. Links are neither counted nor followed.
    private OrderedDictionary<string, long> Count()
    {
        var kept = new OrderedDictionary<string, long>();
        var folder = PathOf("");
        if (!Directory.Exists(folder))
            return kept;
        var files = new DirectoryInfo(folder)
            .EnumerateFiles("*" + Extension, Below)
            .OrderBy(file => file.LastWriteTimeUtc);
        foreach (var file in files)
        {
            kept.Add(Path.GetRelativePath(folder, file.FullName), file.Length);
            _bytes += file.Length;
        }
        return kept;
    }
}
