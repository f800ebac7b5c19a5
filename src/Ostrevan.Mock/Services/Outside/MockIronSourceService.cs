/*
 * Plays rewarded videos without an ad SDK. Init moves the state to INITIALIZED, and from then on
 * the scenario's areAdsAvailable decides whether ShowRewardedVideo succeeds. On success the caller
 * gets the ad's id at once, while Watch raises the opened, done and close events a frame later.
 */
using Ostrevan.Client.Services.Ads;
using Ostrevan.Mock.Config;
using static Ostrevan.Client.Services.Ads.IronSourceService.InitializationState;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>
/// Rewarded videos as the scenario allows them. An available video is watched to its end a frame later, as the
/// desktop's stand-in does, so that the feature that asked for it is told and claims its reward.
/// </summary>
public sealed class MockIronSourceService() : IIronSourceService
{
    private const string TAG = "IronSourceService";

    private readonly IronSourceService _ironSourceService = new();
    private IronSourceService.InitializationState _initializationState = UNINITITIALIZED;

    /// <summary>
    /// Listeners are dropped, so a change of availability has to be seen by reading
    /// IsRewardedAdAvaliable.
    /// </summary>
    public event Action<bool>? OnRewardedAdAvailable
    {
        add { }
        remove { }
    }

    public event Action? OnRewardedAdOpened;
    public event Action<string?>? OnRewardedAdDone;
    public event Action? OnRewardedAdClose;

    public event Action<string?>? OnRewardedAdShowFailed
    {
        add { }
        remove { }
    }

    public bool IsInitialized => _initializationState == INITIALIZED;
    /// <summary>
    /// Read from the scenario at each use, but false before Init whatever the scenario says.
    /// </summary>
    public bool IsRewardedAdAvaliable => IsInitialized && MockedTestsConfiguration.GetConfig().areAdsAvailable;

    public void HookIntoEvents(Game game) => ((IService)_ironSourceService).HookIntoEvents(game);

    public void Init(string? userID)
    {
        if (GameSession.Configuration.GetConfig<IronSourceConfig>() is null)
            Log.Error("IronSource has not been initialized due to missing config!");
        // A repeated call only logs, and its user id changes nothing.
        if (_initializationState is INITIALIZING or INITIALIZED)
        {
            Log.Info($"{TAG}:Init:{_initializationState}. User id: {userID}");
            return;
        }

        _initializationState = INITIALIZED;
        Log.Info($"{TAG}:Init:{_initializationState} for the first time. User id: {userID}");
    }

    public Task<RewardedVideo> ShowRewardedVideo(string placementName)
    {
        // A video may be asked for before Init, so this starts the service without a user;
        // otherwise the availability check below would fail.
        if (!IsInitialized)
            Init(null);

        var adId = Guid.NewGuid().ToString();
        if (!IsRewardedAdAvaliable)
        {
            Log.Warning("Trying to show AD, but it isn't available");
            // The refusal carries an id too, but no event follows it.
            return Task.FromResult(new RewardedVideo(adId, false));
        }

        Log.Info($"{TAG}:ShowRewardedVideo: Placement name {placementName}. Ad id: {adId}.");
        // Not awaited, so that the caller holds the ad's id before OnRewardedAdDone reports that
        // same id.
        Watch(adId).Forget();
        return Task.FromResult(new RewardedVideo(adId, true));
    }

    public void OnApplicationPauseReport(bool isPaused) => Log.Info($"{TAG}:OnApplicationPauseReport:{isPaused}");

    public void SetUserId(string userID) => Log.Info($"{TAG}:SetUserId:{userID}");

    public void SetMetaAdTracking() => Log.Info($"{TAG}:SetMetaAdTracking");

    private async Task Watch(string adId)
    {
        await Wait.NextFrame();
        // Listeners run one after another, so one that throws here keeps the done and close events
        // from being raised.
        OnRewardedAdOpened?.Invoke();
        OnRewardedAdDone?.Invoke(adId);
        OnRewardedAdClose?.Invoke();
    }
}
