namespace Ostrevan.Engine.Assets;

/// <summary>What ships with the game, by path below the content folder. Loading a thing twice gives the same object.</summary>
public sealed class ResourceLibrary(string folder)
{
    private readonly Dictionary<(Type Type, string Path), object> _loaded = [];

    public static ResourceLibrary Current => Runtime.Current.Resources;

    /// <summary>The resource at a path, made by <paramref name="read"/> the first time. A miss is not remembered.</summary>
    public T? Load<T>(string path, Func<string, T?> read)
        where T : class
    {
        if (_loaded.TryGetValue((typeof(T), path), out var known))
            return (T)known;

        var resource = read(path);
        if (resource is not null)
            _loaded[(typeof(T), path)] = resource;
        return resource;
    }

    public bool Exists(string path) => File.Exists(FullPath(path));

    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    public byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(FullPath(path)) : null;

    /// <summary>The paths of the matching files in and below a content folder, sorted.</summary>
    public IEnumerable<string> List(string path, string pattern = "*") =>
        Directory.Exists(FullPath(path))
            ? Directory
                .EnumerateFiles(FullPath(path), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    private string FullPath(string path) => Path.Combine(folder, path);
}
