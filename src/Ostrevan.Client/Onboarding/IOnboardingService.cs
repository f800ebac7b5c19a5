using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.Onboarding;

/// <summary>The tutorial: its server calls, its flows, and the state by which screens know what to hold back.</summary>
public interface IOnboardingService : IService
{
    /// <summary>Asks the server whether the tutorial runs, and builds its flows anew.</summary>
    Task Initialize();
    Task<HttpResponse<BeignOnboardingErrorCode>> BeginOnboarding(CancellationTokenSource? cts);
    Task<HttpResponse<ReportOnboardingProgressErrorCode>> ReportProgress(
        OnboardingProgress onboardingProgress,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<OnboardingProgress, GetOnboardingProgressErrorCode>> GetProgress(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<Models.OnboardingConfig, GetOnboardingConfigErrorCode>> GetOnboardingConfig(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<List<OnboardingAsset>, GetOnboardingAssetErrorCode>> GetOnboardingAssets(
        string? playerId,
        CancellationTokenSource? cts
    );
    Task<HttpResponse<CompleteOnboardingErrorCode>> CompleteOnboarding(CancellationTokenSource? cts);
    Task<HttpResponse<CreateInitialOfferErrorCode>> CreateInitialOffer(CancellationTokenSource? cts);

    /// <summary>Starts the stage that is due, and from then on each next one as the last ends.</summary>
    void CheckOnboardingProgress(CancellationTokenSource? cts);

    /// <summary>There once the server has accepted the start.</summary>
    OnboardingPage? Page { get; }

    /// <summary>True once it is settled whether the tutorial runs, and its flows are built if it does.</summary>
    ObservableProperty<bool> IsInitialized { get; }

    /// <summary>True while the tutorial runs for the player.</summary>
    ObservableProperty<bool> IsOnboardingActive { get; }
    ObservableProperty<bool> IsSkipped { get; }
    ObservableProperty<OnboardingMainFlow?> MainFlow { get; }
    ObservableProperty<OnboardingOptionalFlow?> OptionalFlow { get; }
    ObservableProperty<Models.OnboardingConfig?> Config { get; }

    /// <summary>What the game must not do while the tutorial has the player's attention.</summary>
    ObservableProperty<List<DistractionId>?> DistractionsBlacklist { get; }
    OnboardingInputModule? OnboardingInputModule { get; }
    CustomStandaloneInputModule? StandaloneInputModule { get; }
}
