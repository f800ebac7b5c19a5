namespace Ostrevan.Client.Auxiliary.Caching;

public enum OperationType
{
    NONE,
    CACHE,
}

/// <summary>Whether an answer is to be kept, and for how long.</summary>
public readonly record struct CacheOptions
{
    public CacheOptions(OperationType type, long ttlMilliseconds) => (Type, TtlMilliseconds) = (type, ttlMilliseconds);

    public OperationType Type { get; }
    public long TtlMilliseconds { get; }

    public static readonly CacheOptions FiveMinutes = new(OperationType.CACHE, 300_000);
}
