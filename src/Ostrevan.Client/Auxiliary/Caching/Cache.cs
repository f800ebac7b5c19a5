namespace Ostrevan.Client.Auxiliary.Caching;

/// <summary>Values kept in memory for a while, in one store for each type.</summary>
public static class Cache<T>
{
    private static Dictionary<string, CachedData<T>> _cachedDataMap =>
        Runtime.Local<Dictionary<string, CachedData<T>>>();

    public static string CacheData(T data, long ttlMilliseconds)
    {
        var entry = NewEntry(data, ttlMilliseconds);
        _cachedDataMap.Add(entry.guid, entry);
        return entry.guid;
    }

    public static string CacheData(string guid, T data, long ttlMilliseconds, string? tag)
    {
        var entry = NewEntry(data, ttlMilliseconds);
        entry.guid = guid;
        entry.tag = tag;
        _cachedDataMap[entry.guid] = entry;
        return entry.guid;
    }

    /// <summary>On a miss <paramref name="cachedData"/> keeps what the caller put in it.</summary>
    public static bool GetCachedDataForGuid(string guid, ref T cachedData)
    {
        if (_cachedDataMap.GetValueOrDefault(guid) is { IsUpToDate: true } entry)
        {
            cachedData = entry.data;
            return true;
        }

        ExpireCachedDataForGuid(guid);
        return false;
    }

    public static void ExpireCachedDataForGuid(string guid) => _cachedDataMap.Remove(guid);

    public static void ExpireAllCachedDataForTag(string? tag)
    {
        foreach (var (guid, _) in _cachedDataMap.Where(entry => entry.Value.tag == tag).ToList())
            _cachedDataMap.Remove(guid);
    }

    private static CachedData<T> NewEntry(T data, long ttlMilliseconds) =>
        new() { data = data, validUntil = Time.Now.AddMilliseconds(ttlMilliseconds) };
}

/// <summary>One kept value: until when it holds, under which key and in which group.</summary>
public sealed class CachedData<T>
{
    public T data = default!;

    /// <summary>On the device's own clock, so a change of its time or zone moves every expiry.</summary>
    public DateTime validUntil;

    public string guid = Guid.NewGuid().ToString();
    public string? tag = "Default";

    public bool IsUpToDate => (validUntil - Time.Now).TotalMilliseconds > 0;
}
