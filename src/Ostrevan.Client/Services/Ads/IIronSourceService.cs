namespace Ostrevan.Client.Services.Ads;

/// <summary>The answer to a request for a video. When none was available, no event follows for this id.</summary>
public sealed record RewardedVideo(string adId, bool isAvailable);

/// <summary>Rewarded videos. The events that carry an id carry that of the latest request.</summary>
public interface IIronSourceService : IService
{
    void OnApplicationPauseReport(bool isPaused);

    void SetUserId(string userID);

    void Init(string? userID);

    void SetMetaAdTracking();

    /// <summary>Ends as soon as the video was asked for; what becomes of it arrives through the events.</summary>
    Task<RewardedVideo> ShowRewardedVideo(string placementName);

    bool IsRewardedAdAvaliable { get; }
    bool IsInitialized { get; }

    event Action<bool>? OnRewardedAdAvailable;
    event Action? OnRewardedAdOpened;

    /// <summary>The player has earned the reward.</summary>
    event Action<string?>? OnRewardedAdDone;
    event Action? OnRewardedAdClose;
    event Action<string?>? OnRewardedAdShowFailed;
}
