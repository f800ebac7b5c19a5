using System.IO.Compression;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Engine.Assets;

/// <summary>
/// Content that arrives after the game was shipped. The file is a zip archive: <c>bundle.json</c> holds
/// <c>{"name", "assets": {"&lt;asset name&gt;": {"type", "values"}}}</c>, and <c>art/&lt;path&gt;.png</c> are its sprites.
/// </summary>
public sealed class AssetBundle
{
    private const string IndexFile = "bundle.json";

    private readonly Index _index;
    private readonly Dictionary<string, byte[]> _files;

    private AssetBundle(Index index, Dictionary<string, byte[]> files) => (_index, _files) = (index, files);

    public string? Name => _index.Name;

    private static Loaded Current => Runtime.Local<Loaded>();

    /// <summary>Opens a bundle; null when the file is missing or damaged.</summary>
    public static async Task<AssetBundle?> LoadFromFileAsync(string path, CancellationToken token = default)
    {
        await Wait.NextFrame(token);
        var bundle = Read(() => ZipFile.OpenRead(path));
        if (bundle is not null)
            Current.Bundles.Add(bundle);
        return bundle;
    }

    /// <summary>Whether a file with this content would open.</summary>
    public static bool IsWhole(byte[] content) => Read(() => new ZipArchive(new MemoryStream(content))) is not null;

    /// <summary>Closes every bundle, and retires every asset that was ever taken from one.</summary>
    public static void UnloadAll()
    {
        Current.Bundles.Clear();
        Current.Assets.ForEach(asset => asset.IsUnloaded = true);
        Current.Assets.Clear();
    }

    public bool Contains(string assetName) => _index.Assets.ContainsKey(assetName);

    /// <summary>Starts to load an asset, which may turn out to be absent. A closed bundle starts nothing.</summary>
    public Task<BundledAsset?>? LoadAssetAsync(string assetName) =>
        Current.Bundles.Contains(this) ? Load(assetName) : null;

    public Sprite? FindSprite(string path) =>
        _files.TryGetValue($"art/{path}.png", out var bytes) && Texture.Decode(bytes) is { } texture
            ? Sprite.FromTexture(texture, path)
            : null;

    /// <summary>Makes the files under <c>fonts/</c> fallbacks of the default font, for the rest of the process.</summary>
    public void InstallFonts()
    {
        foreach (var file in _files.Where(file => file.Key.StartsWith("fonts/", StringComparison.Ordinal)))
            Text.Fonts.Shared.AddFallback(file.Value);
    }

    /// <summary>Closes the bundle. What was taken from it stays good.</summary>
    public Task UnloadAsync()
    {
        Current.Bundles.Remove(this);
        return Wait.NextFrame();
    }

    private async Task<BundledAsset?> Load(string assetName)
    {
        await Wait.NextFrame();
        if (_index.Assets.GetValueOrDefault(assetName) is not { Type: { } type, Values: { } values })
            return null;

        var asset = new BundledAsset(assetName, type, values);
        Current.Assets.Add(asset);
        return asset;
    }

    private static AssetBundle? Read(Func<ZipArchive> open)
    {
        try
        {
            using var archive = open();
            if (archive.GetEntry(IndexFile) is not { } entry || ReadIndex(entry) is not { } index)
                return null;

            return new AssetBundle(
                index,
                archive.Entries.DistinctBy(file => file.FullName).ToDictionary(file => file.FullName, ReadBytes)
            );
        }
        catch (Exception exception)
            when (exception is InvalidDataException or JsonException || SafeFile.IsFileFault(exception))
        {
            return null;
        }
    }

    private static Index? ReadIndex(ZipArchiveEntry entry)
    {
        using var reader = new StreamReader(entry.Open());
        return JsonConvert.DeserializeObject<Index>(reader.ReadToEnd());
    }

    private static byte[] ReadBytes(ZipArchiveEntry entry)
    {
        using var source = entry.Open();
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }

    private sealed record Index(
        string? Name,
        [JsonProperty(Required = Required.Always)] Dictionary<string, IndexEntry?> Assets
    );

    private sealed record IndexEntry(string? Type, JObject? Values);

    private sealed class Loaded
    {
        public HashSet<AssetBundle> Bundles { get; } = [];
        public List<BundledAsset> Assets { get; } = [];
    }
}
