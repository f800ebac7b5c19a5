using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Client.Auxiliary.Caching;

/// <summary>Values kept in memory for a while, in one store for each type.</summary>
public static class Cache<T>
{
    private static Dictionary<string, CachedData> _cachedDataMap => Runtime.Local<Dictionary<string, CachedData>>();

    public static string CacheData(T data, long ttlMilliseconds) =>
        CacheData(Guid.NewGuid().ToString(), data, ttlMilliseconds, "Default");

    public static string CacheData(string guid, T data, long ttlMilliseconds, string? tag)
    {
        _cachedDataMap[guid] = new CachedData(data, Time.Now.AddMilliseconds(ttlMilliseconds), tag);
        return guid;
    }

    public static bool GetCachedDataForGuid(string guid, [MaybeNullWhen(false)] out T cachedData)
    {
        if (_cachedDataMap.GetValueOrDefault(guid) is { IsUpToDate: true } entry)
        {
            cachedData = entry.Data;
            return true;
        }

        ExpireCachedDataForGuid(guid);
        cachedData = default;
        return false;
    }

    public static void ExpireCachedDataForGuid(string guid) => _cachedDataMap.Remove(guid);

    public static void ExpireAllCachedDataForTag(string? tag)
    {
        foreach (var (guid, _) in _cachedDataMap.Where(entry => entry.Value.Tag == tag).ToList())
            _cachedDataMap.Remove(guid);
    }

    private sealed record CachedData(T Data, DateTime ValidUntil, string? Tag)
    {
        public bool IsUpToDate => ValidUntil > Time.Now;
    }
}
