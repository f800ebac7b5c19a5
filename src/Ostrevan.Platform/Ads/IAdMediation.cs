namespace Ostrevan.Platform.Ads;

public enum AdUnit
{
    RewardedVideo,
}

public sealed record AdError(int Code, string Description);

/// <summary>One showing of an advert. The revenue is in US dollars.</summary>
public sealed record AdImpression(
    string AdNetwork,
    string AdUnit,
    string InstanceName,
    string Country,
    string Placement,
    double? Revenue
);

/// <summary>What the mediation SDK reports about its rewarded videos.</summary>
public interface IRewardedVideoListener
{
    void OnOpened();

    void OnClicked() { }

    void OnClosed();

    void OnReady() { }

    void OnRewarded(string placementName);

    void OnShowFailed(AdError error);

    void OnLoadFailed(AdError error);

    void OnUnavailable();

    void OnAvailable();

    void OnImpressionDataReady(AdImpression? impression);
}

/// <summary>The rewarded-video mediation SDK.</summary>
public interface IAdMediation
{
    /// <summary>Hears the SDK's callbacks, while set.</summary>
    IRewardedVideoListener? Listener { get; set; }

    bool IsRewardedVideoAvailable { get; }

    void SetUserId(string userId);

    void SetAdaptersDebug(bool enabled);

    void SetMetaData(string key, string value);

    void Init(string appKey, params AdUnit[] adUnits);

    void ValidateIntegration();

    void ShowRewardedVideo(string placementName);

    void OnApplicationPause(bool isPaused);

    void LaunchTestSuite();
}
