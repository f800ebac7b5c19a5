/*
 * Loads remote values over local defaults, then decides whether to block play with a maintenance
 * or update screen. Initialize runs the chain once: Configure sets the defaults,
 * FetchAndActivateConfig brings in the remote values, and UpdateConfig makes the checks. Later
 * changes arrive through the Updated event, which activates them and repeats the checks. The
 * shared _initialization task and Status tell CheckForForceUpdate when the values can be read.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Models;
using Ostrevan.Platform.RemoteConfig;

namespace Ostrevan.Client.Services.RemoteConfig;

/// <summary>Fetches and follows the remote values, and stops the game for maintenance or a forced update.</summary>
public sealed class FirebaseRemoteConfigService : IService, IFirebaseRemoteConfigService, IDisposable
{
    /// <summary>
    /// Used when min_app_version is not known: build 9999 is then too old and build 10000 is not.
    /// </summary>
    private const long FallbackMinAppVersion = 10000;

    private Task? _initialization;

    public FirebaseRemoteConfigServiceStatus Status { get; private set; }
    public bool IsMaintenance { get; private set; }
    public bool IsMaintenanceExcluded { get; private set; }

    private static IRemoteConfigSdk Sdk => Runtime.Get<IRemoteConfigSdk>();

    /// <summary>
    /// Callers share one task, running or finished. Only a faulted one is replaced, which is what
    /// makes a retry possible; starting over after a success would subscribe to Updated a second
    /// time.
    /// </summary>
    public Task Initialize(CancellationToken ct) =>
        _initialization is { IsFaulted: false } ? _initialization : _initialization = ConfigureAndFetch();

    public Dictionary<string, object> CreateDefaults(RemoteConfigValue[] values)
    {
        var defaults = new Dictionary<string, object>();
        foreach (var entry in values)
        {
            // An entry that parses to null gets no default, so its key stays unknown until the
            // server supplies it.
            if (entry.Parse() is not { } value)
                continue;

            // Add throws on a repeated name, so names must be unique in the configuration.
            defaults.Add(entry.Name, value);
            Log.Info($"RC - Default {entry.Name}: {value}");
        }
        return defaults;
    }

    public async Task Configure(Dictionary<string, object> defaults)
    {
        await Sdk.SetDefaults(defaults);
        Status = FirebaseRemoteConfigServiceStatus.CONFIGURED;
    }

    public async Task FetchAndActivateConfig()
    {
        await Sdk.Fetch(TimeSpan.Zero);
        // Fetched values are not served until they are activated, so this has to come before the
        // checks read them.
        await Sdk.Activate();
        Status = FirebaseRemoteConfigServiceStatus.FETCHED;
        // Status is set first because the update check waits for it. The maintenance check runs
        // before the first await inside, so its flags are already set when this call returns,
        // while the rest goes on in the background.
        UpdateConfig().Forget();
        Log.Info("RC - Attatch config update to listener");
        Sdk.Updated += HandleOnConfigUpdate;
    }

    public bool GetValue(string key, ref string value) => Read(key, ref value, sdk => sdk.GetString(key));

    public bool GetValue(string key, ref long value) => Read(key, ref value, sdk => sdk.GetLong(key));

    public bool GetValue(string key, ref bool value) => Read(key, ref value, sdk => sdk.GetBool(key));

    public bool GetValue(string key, ref double value) => Read(key, ref value, sdk => sdk.GetDouble(key));

    public async Task<bool> CheckForForceUpdate()
    {
        await WaitForFetch();
        var minimum = this.GetLong("min_app_version", FallbackMinAppVersion);
        var text = await ReadBuildInfo();
        // Without build text the answer is true before the backend is considered; text that does
        // not parse counts as too old only when the backend is not beta.
        if (text.Length == 0)
            return true;

        var build = BuildInfo.Parse(text);
        return !BackendBetaInterpreter.IsBackendBeta && (build is null || IsOlderThan(build, minimum));
    }

    public void Dispose() => Sdk.Updated -= HandleOnConfigUpdate;

    private async Task ConfigureAndFetch()
    {
        // Without a configuration the task completes and Status stays NONE, which is why
        // WaitForFetch also accepts a completed task.
        if (GameSession.Configuration.GetConfig<FirebaseRemoteConfigConfig>() is not { } config)
            return;

        await Configure(CreateDefaults([.. config.Values]));
        await FetchAndActivateConfig();
    }

    /// <summary>Start-up initialises only once, so after a failure the player's retry has to fetch again here.</summary>
    private async Task WaitForFetch()
    {
        if (_initialization is { IsFaulted: true })
            await Initialize(CancellationToken.None);

        // If Initialize was never called, this goes on waiting until someone calls it or the
        // values are fetched.
        await Wait.Until(() =>
            Status == FirebaseRemoteConfigServiceStatus.FETCHED || _initialization is { IsCompleted: true }
        );
        // Awaiting the finished task rethrows its failure to the caller instead of letting it
        // compare against values that never came.
        if (_initialization is { IsFaulted: true })
            await _initialization;
    }

    private static async Task<string> ReadBuildInfo()
    {
        var text = BuildInfo.ReadText();
        await Wait.NextFrame();
        return text;
    }

    /// <summary>
    /// The editor is compared by its Android number, and a platform not listed is never too old.
    /// Equal numbers pass: with a minimum of 10000, build 10000 is accepted.
    /// </summary>
    private static bool IsOlderThan(BuildInfo build, long minimum)
    {
        var platform = DeviceProfile.Current.Platform;
        if (platform == DevicePlatform.Editor)
            Log.Info(
                $"It's editor platform so there will be taken android version which is {build.androidBuildNumber}\nMin version from remote config is: {minimum}"
            );

        return platform switch
        {
            DevicePlatform.Android or DevicePlatform.Editor => build.androidBuildNumber < minimum,
            DevicePlatform.IPhone => build.iosBuildNumber < minimum,
            _ => false,
        };
    }

    /// <summary>
    /// The key is looked up first so that an unknown one leaves the caller's value untouched; a
    /// missing SDK is answered the same way, with false.
    /// </summary>
    private static bool Read<T>(string key, ref T value, Func<IRemoteConfigSdk, T> read)
    {
        if (Runtime.Find<IRemoteConfigSdk>() is not { } sdk || !IsKeyInConfig(sdk, key))
            return false;

        value = read(sdk);
        return true;
    }

    private static bool IsKeyInConfig(IRemoteConfigSdk sdk, string key) => sdk.Keys.Contains(key);

    private void HandleOnConfigUpdate(object? sender, RemoteConfigUpdate update)
    {
        Log.Info("RC - Handle config update");
        // On an error nothing is activated, so the values already in force stay.
        if (update.Error is not null)
        {
            Log.Warning($"Error occurred while listening: {update.Error}");
            return;
        }

        Log.Info($"Updated keys: {string.Join(", ", update.UpdatedKeys)}");
        ActivateUpdate().Forget();
    }

    private async Task ActivateUpdate()
    {
        await Sdk.Activate();
        Log.Info("Keys from HandleOnConfigUpdate activated.");
        await UpdateConfig();
    }

    /// <summary>
    /// Maintenance takes precedence, and the version is not checked while its screen is due. A
    /// device excluded from maintenance still goes through the version check.
    /// </summary>
    private async Task UpdateConfig()
    {
        Log.Info("RC - Update config");
        if (CheckForMaintenance())
            Open(ScreenIdentifier.ServerMaintenance);
        else if (await CheckForForceUpdate())
            Open(ScreenIdentifier.UpdateRequired);
    }

    private static void Open(ScreenIdentifier screen)
    {
        if (GameSession.Exists)
            Service<IScreensControllerService>().OpenScreen(screen);
    }

    /// <summary>
    /// Refreshes both flags and returns true only when this device must be stopped; during
    /// maintenance an excluded device has both flags true and gets false.
    /// </summary>
    private bool CheckForMaintenance()
    {
        IsMaintenance = this.GetBool("maintenance");
        Log.Info($"RC - Check maintenance: {IsMaintenance}");
        IsMaintenanceExcluded = IsMaintenance && IsDeviceExcluded();
        return IsMaintenance && !IsMaintenanceExcluded;
    }

    /// <summary>
    /// A list that is absent or is not valid JSON excludes nobody, so the device is then held to
    /// the maintenance.
    /// </summary>
    private bool IsDeviceExcluded()
    {
        try
        {
            var excluded = JsonConvert.DeserializeObject<ExcludedDevices>(
                this.GetString("maintenance_excluded_devices")
            );
            if (excluded?.devices is not { } devices)
                return false;

            var deviceId = Service<ISettingsService>().GetValue(ISettingsService.DEVICE_ID, "");
            return devices.Any(device => device?.deviceId == deviceId);
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
