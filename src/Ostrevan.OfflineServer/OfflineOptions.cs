namespace Ostrevan.OfflineServer;

/// <summary>What the offline server needs of its host.</summary>
public sealed record OfflineOptions
{
    public required TimeProvider Clock { get; init; }
    public required string DataFolder { get; init; }
    public required string ContentFolder { get; init; }

    /// <summary>Where a new world's sample players live.</summary>
    public Position Home { get; init; } = new(40.4168, -3.7038);
    public TimeSpan Latency { get; init; } = TimeSpan.FromMilliseconds(20);
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>The token that a tester's admin requests must carry; without one, the shipped settings give it.</summary>
    public string? AdminToken { get; init; }

    /// <summary>Tells the player something that they must know about their saved game, such as that it was lost.</summary>
    public Action<string> Tell { get; init; } = _ => { };

    /// <summary>Hears of a route that threw.</summary>
    public Action<Exception> Fault { get; init; } = _ => { };

    /// <summary>Turns a name in the game's art, such as "common/coin", into a PNG file; null if there is none.</summary>
    public Func<string, byte[]?> Paint { get; init; } = _ => null;
}
