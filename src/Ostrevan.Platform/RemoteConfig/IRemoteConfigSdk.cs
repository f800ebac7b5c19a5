namespace Ostrevan.Platform.RemoteConfig;

/// <summary>Announces that remote values changed, or that listening for changes failed.</summary>
public sealed record RemoteConfigUpdate(IReadOnlyList<string> UpdatedKeys, string? Error = null);

/// <summary>The outside service that holds keyed values. Fetched values are only read once they are activated.</summary>
public interface IRemoteConfigSdk
{
    event EventHandler<RemoteConfigUpdate>? Updated;

    /// <summary>Every key that has a default or an activated value.</summary>
    IEnumerable<string> Keys { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch(TimeSpan maxCacheAge);

    /// <summary>True when there were fetched values to activate.</summary>
    Task<bool> Activate();

    string GetString(string key);

    long GetLong(string key);

    bool GetBool(string key);

    double GetDouble(string key);
}
