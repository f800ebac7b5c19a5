/*
 * Keeps the scenario's remote values in memory and answers typed lookups from them. Initialize has
 * the production service turn the configured values into a dictionary, which Configure stores as
 * _defaults and FetchAndActivateConfig then makes _active. Lookups read _active alone, so they
 * fail until that second step has run, and CheckForForceUpdate holds its callers back until
 * Initialize has ended.
 */
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Mock.Config;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Serves the scenario's remote values, and never asks for a forced update or maintenance.</summary>
public sealed class MockFirebaseRemoteConfigService()
    : Twin<IFirebaseRemoteConfigService>(new FirebaseRemoteConfigService(), Cancellation.Passed)
{
    /// <summary>
    /// Completed by Initialize alone, so CheckForForceUpdate never returns if Initialize is not
    /// called.
    /// </summary>
    private readonly TaskCompletionSource _initialized = new();
    private Dictionary<string, object>? _defaults;
    private Dictionary<string, object>? _active;

    public FirebaseRemoteConfigServiceStatus Status { get; private set; }
    public bool IsMaintenance => false;
    public bool IsMaintenanceExcluded => false;

    public async Task Initialize(CancellationToken ct)
    {
        try
        {
            if (MockedTestsConfiguration.GetConfig().firebaseRemoteConfig is { } config)
            {
                await Configure(CreateDefaults([.. config.Values]));
                await FetchAndActivateConfig();
            }
        }
        finally
        {
            // Runs without a configuration or after an exception too, so those waiting are
            // released, though _active may still be null. TrySetResult lets Initialize run twice.
            _initialized.TrySetResult();
        }
    }

    public async Task Configure(Dictionary<string, object> defaults)
    {
        await Wait.NextFrame();
        _defaults = defaults;
        Status = FirebaseRemoteConfigServiceStatus.CONFIGURED;
    }

    public async Task FetchAndActivateConfig()
    {
        await Wait.NextFrame();
        // Both fields now point to the same dictionary.
        _active = _defaults;
        Status = FirebaseRemoteConfigServiceStatus.FETCHED;
    }

    public Dictionary<string, object> CreateDefaults(RemoteConfigValue[] values) => Real.CreateDefaults(values);

    /// <summary>Waits until the values are in place, as the real check does, so that nothing reads them before.</summary>
    public async Task<bool> CheckForForceUpdate()
    {
        await _initialized.Task;
        return false;
    }

    public bool GetValue(string key, ref string value) => Read(key, ref value);

    /// <summary>Whole numbers are kept as 32-bit integers.</summary>
    public bool GetValue(string key, ref long value)
    {
        // Read matches the exact boxed type, so a stored int 5 is not found as a long; it is read
        // as an int and then widened.
        var whole = 0;
        if (!Read(key, ref whole))
            return false;
        value = whole;
        return true;
    }

    public bool GetValue(string key, ref bool value) => Read(key, ref value);

    public bool GetValue(string key, ref double value) => Read(key, ref value);

    private bool Read<T>(string key, ref T value)
    {
        if (_active is null)
        {
            Log.Warning("Config values not set!");
            return false;
        }
        // A value of another type counts as missing: an int 5 asked for as a double returns false
        // and leaves the caller's value untouched.
        if (_active.TryGetValue(key, out var found) && found is T typed)
        {
            value = typed;
            return true;
        }

        Log.Warning($"Couldn't found value named:{key} in remote config values!");
        return false;
    }
}
