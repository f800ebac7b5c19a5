using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ostrevan.Client.Config;

/// <summary>
/// Reads the shipped catalogues. A catalogue is <c>Config/X.json</c> plus every file in <c>Config/X/</c>, whose lists
/// are joined so that each feature keeps its own entries. The beta folder holds only the values that differ.
/// </summary>
public sealed class CatalogueLoader
{
    public const string ProductionFolder = "Config";
    public const string BetaFolder = "Config beta";

    private static readonly JsonMergeSettings Joining = new() { MergeArrayHandling = MergeArrayHandling.Concat };
    private static readonly JsonMergeSettings Overriding = new() { MergeArrayHandling = MergeArrayHandling.Replace };

    // The shipped files never change while the game runs, so the runs of a process share their parsed text, which
    // nothing writes to. Each run still makes catalogues of its own from it, and may adjust them.
    private static readonly ConcurrentDictionary<(string Content, string Path), JObject?> Parsed = new();

    private readonly JsonSerializer _serializer = CatalogueJson.ForShippedContent();
    private readonly List<Delegate> _adjustments = [];

    /// <summary>How many cores read catalogues ahead at most, which leaves others for the rest of a start.</summary>
    private const int CoresAhead = 3;

    // Shipped catalogues being read on other cores, each taken by the first load that asks for it.
    private readonly ConcurrentDictionary<Type, Lazy<object?>> _ahead = new();

    public static CatalogueLoader Current => Runtime.Local<CatalogueLoader>();

    /// <summary>Lets the host put its settings over the shipped values. Call it before the game starts.</summary>
    public void Adjust<T>(Action<T> adjustment)
        where T : Catalogue => _adjustments.Add(adjustment);

    public T? Load<T>(string folder = ProductionFolder)
        where T : class
    {
        var catalogue = (T?)Load(typeof(T), folder);
        if (catalogue is null)
            return null;

        foreach (var adjust in _adjustments.OfType<Action<T>>())
            adjust(catalogue);
        return catalogue;
    }

    public object? Load(Type type, string folder = ProductionFolder) =>
        folder == ProductionFolder && _ahead.TryRemove(type, out var ahead)
            ? ahead.Value
            : Load(type, folder, _serializer);

    /// <summary>
    /// Gives work that reads the shipped catalogues of these types, for a host to run on a spare core while the game
    /// starts: it takes them in their order, on a few cores at once, since start-up asks for most of them within its
    /// first frames. A load that asks for one of them takes it from there if it is read already, and otherwise reads it
    /// then and there rather than wait for the work.
    /// </summary>
    public Action ReadAhead(IEnumerable<Type> types)
    {
        var reads = types
            .Select(type =>
                _ahead.GetOrAdd(
                    type,
                    new Lazy<object?>(
                        () => Load(type, ProductionFolder, CatalogueJson.ForShippedContent()),
                        LazyThreadSafetyMode.PublicationOnly
                    )
                )
            )
            .ToList();
        return () =>
            Parallel.ForEach(
                Partitioner.Create(reads, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = CoresAhead },
                read =>
                {
                    // A catalogue that cannot be read fails its load again when the game asks for it.
                    try
                    {
                        _ = read.Value;
                    }
                    catch (JsonException) { }
                }
            );
    }

    /// <summary>
    /// A shipped catalogue that <see cref="ReadAhead"/> was given, read on the calling thread if it is not read yet, and
    /// left for the load that asks for it. Null for one that it was not given, or that cannot be read.
    /// </summary>
    public T? Ahead<T>()
        where T : class
    {
        try
        {
            return _ahead.TryGetValue(typeof(T), out var ahead) ? ahead.Value as T : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private object? Load(Type type, string folder, JsonSerializer serializer)
    {
        var values = Read($"{ProductionFolder}/{type.Name}");
        if (folder != ProductionFolder && Read($"{folder}/{type.Name}") is { } overrides)
        {
            values = (JObject?)values?.DeepClone() ?? [];
            values.Merge(overrides, Overriding);
        }

        if (values is not null)
            return values.ToObject(type, serializer);
        return type.GetCustomAttribute<AuthoredInCodeAttribute>() is null ? null : Activator.CreateInstance(type);
    }

    /// <summary>The catalogue in a downloaded bundle, or null when the asset is of some other type.</summary>
    public static Catalogue? Read(BundledAsset asset, AssetBundle bundle)
    {
        var type = typeof(Catalogue).Assembly.GetType($"{typeof(Catalogue).Namespace}.{asset.Type}");
        if (type is null || !type.IsSubclassOf(typeof(Catalogue)))
            return null;

        var catalogue = (Catalogue)asset.Values.ToObject(type, CatalogueJson.ForBundle(bundle))!;
        catalogue.Origin = asset;
        return catalogue;
    }

    private static JObject? Read(string path) =>
        Parsed.GetOrAdd((Runtime.Current.Options.ContentFolder, path), _ => Parse(path));

    private static JObject? Parse(string path)
    {
        var resources = ResourceLibrary.Current;
        JObject? values = null;
        foreach (var file in resources.List(path, "*.json").Prepend($"{path}.json"))
        {
            if (resources.ReadText(file) is { } text)
                (values ??= []).Merge(JObject.Parse(text), Joining);
        }
        return values;
    }
}
