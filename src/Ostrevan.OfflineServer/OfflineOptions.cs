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

    /// <summary>
    /// Sets a new world apart from another made from the same content, so that each install's newcomer has a name of its
    /// own. A run that must repeat itself keeps it fixed.
    /// </summary>
    public int Seed { get; init; }

    /// <summary>
    /// Whether each answer is worked out on another core while its request travels, as a server far away would, rather
    /// than on the clock's thread as it arrives. It still arrives when the travel ends. Only a run in real time can
    /// have it: in virtual time, answers are worked out on the clock's thread, so that a run can be repeated. The host's
    /// callbacks are then called from other threads.
    /// </summary>
    public bool AnswersAside { get; init; }
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>The token that a tester's admin requests must carry; without one, the shipped settings give it.</summary>
    public string? AdminToken { get; init; }

    /// <summary>Tells the player something that they must know about their saved game, such as that it was lost.</summary>
    public Action<string> Tell { get; init; } = _ => { };

    /// <summary>Delivers a push message, its data by key, to the device that plays.</summary>
    public Action<IReadOnlyDictionary<string, string>> Push { get; init; } = _ => { };

    /// <summary>Hears of a route that threw.</summary>
    public Action<Exception> Fault { get; init; } = _ => { };

    /// <summary>
    /// What stands at a path in place of a file, if anything does, as the host's system tells: a folder, a pipe, a
    /// device. The save is never read from such a thing, since a pipe keeps a read waiting until something writes in it.
    /// </summary>
    public Func<string, string?> InsteadOfAFile { get; init; } = path => Directory.Exists(path) ? "a folder" : null;

    /// <summary>Turns a name in the game's art, such as "common/coin", into a PNG file; null if there is none.</summary>
    public Func<string, byte[]?> Paint { get; init; } = _ => null;
}
