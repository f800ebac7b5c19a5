namespace Ostrevan.Client.Auxiliary.Caching;

public enum OperationType
{
    NONE,
    CACHE,
}

/// <summary>Whether an answer is to be kept, and for how long.</summary>
public readonly record struct CacheOptions(OperationType Type, long TtlMilliseconds)
{
    public static readonly CacheOptions FiveMinutes = new(OperationType.CACHE, 300_000);
}
