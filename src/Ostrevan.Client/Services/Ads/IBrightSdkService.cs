namespace Ostrevan.Client.Services.Ads;

public enum UserChoice
{
    None,
    Aggred,
    Disagreed,
}

public enum AuthorizationResult
{
    Authorized,
    SdkConsent,
    UnableToUse,
    PlatformNotSupported,
}

public enum PostClaimPremiumRewardErrorCode
{
    Unspecified,
    ConsentAlreadyGave,
}

/// <summary>Web indexing: the player consents to it, and gets a one-time reward of coins.</summary>
public interface IBrightSdkService : IService
{
    /// <summary>Starts the SDK without its dialog.</summary>
    void Init();

    void InitShowConsent();

    void ShowRewardScreen(Action? onClose);

    void OptIn();

    void OptOut();

    bool ShowConsent();

    bool ConsentShown();

    UserChoice GetChoice();

    AuthorizationResult AuthorizeDevice();

    bool IsWebIndexingAvailable { get; }

    /// <summary>The player has neither agreed nor had the reward.</summary>
    bool ShouldAsk { get; }

    /// <summary>Asking now would not be too often, too soon, or in the middle of the tutorial.</summary>
    bool CanAsk { get; }
    bool Agreed { get; }
    bool AlreadyClaimedReward { get; }

    event Action<bool>? OnChoiceCallback;

    Task<HttpResponse<PostClaimPremiumRewardErrorCode>> PostClaimPremiumReward(CancellationTokenSource? cts);
}
