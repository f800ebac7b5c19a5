namespace Ostrevan.Client.Services.RemoteConfig;

public enum FirebaseRemoteConfigServiceStatus
{
    NONE,
    CONFIGURED,
    FETCHED,
}

/// <summary>
/// The values that can change while the game runs. Each <c>GetValue</c> says whether the key is known, and leaves the
/// caller's fallback in place when it is not.
/// </summary>
public interface IFirebaseRemoteConfigService
{
    FirebaseRemoteConfigServiceStatus Status { get; }

    Task Initialize(CancellationToken ct);

    Task Configure(Dictionary<string, object> defaults);

    Task FetchAndActivateConfig();

    Dictionary<string, object> CreateDefaults(RemoteConfigValue[] values);

    bool GetValue(string key, ref string value);

    bool GetValue(string key, ref long value);

    bool GetValue(string key, ref bool value);

    bool GetValue(string key, ref double value);

    bool IsMaintenance { get; }

    /// <summary>Whether this device may play through the maintenance.</summary>
    bool IsMaintenanceExcluded { get; }

    /// <summary>
    /// Waits for the remote values and says whether this build is too old. It throws when they cannot be fetched, and
    /// the next call fetches again.
    /// </summary>
    Task<bool> CheckForForceUpdate();
}
