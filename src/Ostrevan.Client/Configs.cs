namespace Ostrevan.Client;

/// <summary>The catalogues of one backend, each loaded on first use.</summary>
public sealed class Configs(string pathInResourcesToConfigsDir)
{
    private readonly Dictionary<Type, object> configs = [];

    public string PathInResourcesToConfigsDir => pathInResourcesToConfigsDir;

    public T? GetConfig<T>()
        where T : class
    {
        if (configs.TryGetValue(typeof(T), out var known))
            return (T)known;

        var config = CatalogueLoader.Current.Load<T>(PathInResourcesToConfigsDir);
        if (config is null)
            Log.Error($"Could not find config {PathInResourcesToConfigsDir}/{typeof(T).Name}");
        else
            configs[typeof(T)] = config;
        return config;
    }
}
