/*
 * Starts the advert mediation SDK, shows rewarded videos and passes the SDK's callbacks on as
 * events. Init moves the state from uninitialized to initialized around StartSdks, and then checks
 * the consent form. ShowRewardedVideo runs Init itself if that has not happened yet, gives the
 * request a new id and shows a video when one is ready. The listener methods at the end of a video
 * report that id through _adId.
 */
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Platform.Ads;
using Ostrevan.Platform.Consent;

namespace Ostrevan.Client.Services.Ads;

/// <summary>The one gateway to rewarded videos. It grants nothing: each feature claims its reward from the server.</summary>
public sealed class IronSourceService : IIronSourceService, IRewardedVideoListener, IAdQualityInitCallback, IDisposable
{
    public const string FREE_COINS_PLACEMENT = "freeCoins";
    public const string LAWYERS_COOLDOWN_PLACEMENT = "lawyersCooldown";
    public const string CHANGE_CITY_PLACEMENT = "changeCity";
    public const string AGENT_SPEED_UP_PLACEMENT = "agentSpeedUp";
    public const string DAILY_REWARD_PLACEMENT = "daily_reward";
    public const string REGENERATE_LOST_RENT = "claimlostRent";
    public const string TASKS_DOUBLE_REWARD_PLACEMENT = "doubleTaskReward";
    public const string EVENT_REWARD_PLACEMENT = "eventReward";

    /// <summary>
    /// Filled before the ad quality SDK starts and handed to it in StartSdks.
    /// </summary>
    private readonly AdQualityConfig _adQualityConfig = new();
    private InitializationState _initializationState;
    private IronSourceStateReporter? _stateReporter;
    /// <summary>
    /// The id of the latest request, set even when no video was available.
    /// </summary>
    private string? _adId;

    public event Action<bool>? OnRewardedAdAvailable;
    public event Action? OnRewardedAdOpened;
    public event Action<string?>? OnRewardedAdDone;
    public event Action? OnRewardedAdClose;
    public event Action<string?>? OnRewardedAdShowFailed;

    /// <summary>Where the mediation SDK's set-up stands; its stand-ins keep one of their own.</summary>
    public enum InitializationState
    {
        UNINITITIALIZED,
        INITIALIZING,
        INITIALIZED,
    }

    public bool IsInitialized => _initializationState == InitializationState.INITIALIZED;
    public bool IsRewardedAdAvaliable => IsInitialized && Sdk.IsRewardedVideoAvailable;

    private static IAdMediation Sdk => Runtime.Get<IAdMediation>();

    public void OnApplicationPauseReport(bool isPaused) => Sdk.OnApplicationPause(isPaused);

    /// <summary>
    /// Before the set-up is complete, the id is only kept in the configuration, which StartSdks
    /// passes on. Afterwards the ad quality SDK has to be told of the change.
    /// </summary>
    public void SetUserId(string userID)
    {
        Sdk.SetUserId(userID);
        if (IsInitialized)
            Runtime.Get<IAdQuality>().ChangeUserId(userID);
        else
            _adQualityConfig.UserId = userID;
    }

    public void Init(string? userID)
    {
        // A missing configuration leaves the state untouched, so a later call can still start the
        // SDK.
        if (GameSession.Configuration.GetConfig<IronSourceConfig>() is not { } config)
        {
            Log.Error("IronSource has not been initialized due to missing config!");
            return;
        }

        // Also returns while another set-up is running, so the SDKs are not started twice.
        if (_initializationState != InitializationState.UNINITITIALIZED)
            return;

        _initializationState = InitializationState.INITIALIZING;
        try
        {
            StartSdks(config, userID);
        }
        catch
        {
            // Undone, so that the next request for a video tries again.
            Dispose();
            // Reset after Dispose has removed the listener and the reporter, as Dispose does not
            // touch the state.
            _initializationState = InitializationState.UNINITITIALIZED;
            throw;
        }

        _initializationState = InitializationState.INITIALIZED;
        CheckConsent();
    }

    public void SetMetaAdTracking()
    {
        var status = Service<IAdAttributionConsentService>().GetStatus();
        Log.Info($"Meta tracking set to:{status == UserTrackingAuthorizationResult.Authorized}");
    }

    /// <summary>
    /// An exception from the set-up or the SDK ends up in the returned task, so callers meet it
    /// when they await and not at the call.
    /// </summary>
    public Task<RewardedVideo> ShowRewardedVideo(string placementName)
    {
        try
        {
            return Task.FromResult(Show(placementName));
        }
        catch (Exception exception)
        {
            return Task.FromException<RewardedVideo>(exception);
        }
    }

    public void Dispose()
    {
        // The listener is cleared only if it is this service, so one that another object has set
        // stays in place.
        if (Sdk.Listener == this)
            Sdk.Listener = null;
        _stateReporter?.Object.Destroy();
    }

    void IRewardedVideoListener.OnAvailable() => OnRewardedAdAvailable?.Invoke(true);

    void IRewardedVideoListener.OnUnavailable() => OnRewardedAdAvailable?.Invoke(false);

    /// <summary>
    /// A failed load is reported to subscribers in the same way as no video being available.
    /// </summary>
    void IRewardedVideoListener.OnLoadFailed(AdError error) => OnRewardedAdAvailable?.Invoke(false);

    void IRewardedVideoListener.OnOpened()
    {
        OnRewardedAdOpened?.Invoke();
        Log.Info("RewardedVideoAdOpenedEvent");
    }

    void IRewardedVideoListener.OnRewarded(string placementName)
    {
        // The completion is tracked before the subscribers run, so an exception in one of them
        // does not lose it.
        Track.Event("ad_video_complete", ("placement_name", placementName));
        OnRewardedAdDone?.Invoke(_adId);
        Log.Info("RewardedVideoAdRewardedEvent");
    }

    void IRewardedVideoListener.OnShowFailed(AdError error)
    {
        OnRewardedAdShowFailed?.Invoke(_adId);
        Log.Info("RewardedVideoAdShowFailedEvent");
    }

    void IRewardedVideoListener.OnClosed()
    {
        OnRewardedAdClose?.Invoke();
        Log.Info("RewardedVideoAdClosedEvent");
    }

    void IRewardedVideoListener.OnImpressionDataReady(AdImpression? impression)
    {
        Log.Info("ImpressionDataReadyEvent");
        // Without impression data there is no revenue to record.
        if (impression is not null)
            AdRevenueAccounting.Record(impression);
    }

    void IAdQualityInitCallback.OnAdQualityInitSuccess() => Log.Info("IronSourceService - ad quality initialized");

    void IAdQualityInitCallback.OnAdQualityInitFailed(string error, string message) =>
        Log.Warning($"IronSourceService - ad quality failed to initialize: {error}, message:{message}");

    private void StartSdks(IronSourceConfig config, string? userID)
    {
        // Kept in a field so that Dispose can destroy it, also when a later step here throws.
        _stateReporter = Scene.Current.Add(new IronSourceStateReporter().Named("_IRON_SOURCE_STATE_REPORTER"));
        _adQualityConfig.InitCallback = this;
        _adQualityConfig.LogLevel = AdQualityLogLevel.Verbose;
        // The state is still INITIALIZING here, so SetUserId writes the id into the configuration
        // that Initialize gets below. An empty id leaves one set earlier in place, as when Show
        // calls Init with null.
        if (!string.IsNullOrEmpty(userID))
            SetUserId(userID);

        Sdk.SetAdaptersDebug(ScriptDefineInterpreter.BETA);
        if (ScriptDefineInterpreter.BETA)
        {
            Sdk.SetMetaData("is_test_suite", "enable");
            _adQualityConfig.TestMode = true;
        }

        SetMetaAdTracking();
        // Other platforms, such as the editor, have no key. The SDK's Init and the ad quality SDK
        // are then skipped, but the listener is still set and the service still counts as
        // initialized.
        var appKey = DeviceProfile.Current.Platform switch
        {
            DevicePlatform.Android => config.AndroidAppKey,
            DevicePlatform.IPhone => config.IOSAppKey,
            _ => null,
        };
        if (appKey is not null)
            Sdk.Init(appKey, AdUnit.RewardedVideo);
        Sdk.ValidateIntegration();
        Sdk.Listener = this;
        if (appKey is not null)
            Runtime.Get<IAdQuality>().Initialize(appKey, _adQualityConfig);
    }

    private RewardedVideo Show(string placementName)
    {
        // Init may return without starting anything when the configuration is missing. The video
        // below is then reported as not available.
        if (!IsInitialized)
            Init(null);

        // The id is stored before the SDK is asked to show the video, so callbacks raised during
        // that call already carry it. Availability is read once, so the answer and the decision to
        // show agree.
        var video = new RewardedVideo(_adId = Guid.NewGuid().ToString(), IsRewardedAdAvaliable);
        if (video.isAvailable)
            Sdk.ShowRewardedVideo(placementName);
        Log.Warning(
            video.isAvailable ? "Showing AD: AD is shown." : "Showing AD: Trying to show AD, but it isn't available"
        );
        return video;
    }

    private static void CheckConsent()
    {
        Log.Info("IronSourceService - CheckUMP");
        var consent = Runtime.Get<IAdConsent>();
        // The form is loaded only after the consent information was updated without an error.
        // Errors are only logged, so they do not undo the set-up.
        consent.UpdateConsentInformation(consentError =>
        {
            LogConsentStep("consentError", consentError);
            if (consentError is null)
                consent.LoadAndShowFormIfRequired(formError => LogConsentStep("formError", formError));
        });
    }

    private static void LogConsentStep(string step, FormError? error)
    {
        if (error is null)
            Log.Info($"IronSourceService - {step} == null");
        else
            Log.Error($"IronSourceService - {step}:{error.ErrorCode}, message:{error.Message}");
    }
}
