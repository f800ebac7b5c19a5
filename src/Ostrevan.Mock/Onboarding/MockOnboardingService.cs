/*
 * Answers the onboarding requests locally, while a real OnboardingService, built in the
 * constructor with Registered as its server, is set as Real. GetOnboardingConfig turns the Stages
 * table into a new config on each call, through BuiltInConfig. ReportProgress and GetProgress
 * share _tempProgress, so a read returns the last report, or null before the first. The remaining
 * requests return default-constructed responses. Every request completes at once and leaves its
 * cts unread.
 */
using Ostrevan.Client.Models.Common;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Models;
using static Ostrevan.Client.Onboarding.StageIdentifier;

namespace Ostrevan.Mock.Onboarding;

/// <summary>
/// Stands in for the tutorial's server: the tutorial machinery is the real one, but its stages are built in here and
/// its progress is kept in memory, so that every run starts the tutorial afresh.
/// </summary>
public sealed class MockOnboardingService : Twin<IOnboardingService>
{
    private const long PropertyRadius = 1500;

    /// <summary>Each stage, the level it needs, and the stage that has to be done before it.</summary>
    private static readonly (StageIdentifier Stage, long Level, StageIdentifier? After)[] Stages =
    [
        (Intro, 1, null),
        (BuyingFirstProperty, 1, Intro),
        (TaskBarExplanation, 1, BuyingFirstProperty),
        (FirstGetRent, 1, TaskBarExplanation),
        (FirstRefill, 1, FirstGetRent),
        (PropertyAgent, 1, FirstRefill),
        (PAExplanationAndTraveling, 1, PropertyAgent),
        (Marketplace, 1, PAExplanationAndTraveling),
        (MarketplaceListingProperty, 1, Marketplace),
        (Bank, 1, MarketplaceListingProperty),
        (RentBoostExplanation, 7, Bank),
        (Offer, 8, RentBoostExplanation),
        (PurchasePropertyUsingCoins, 9, Offer),
        (FirstSkillPurchaseExplanation, 10, Offer),
        (FirstPropertyUpgradeExplanation, 10, FirstSkillPurchaseExplanation),
        (TutorialCompleted, 11, FirstPropertyUpgradeExplanation),
    ];

    /// <summary>
    /// Held by this instance alone, so a new service starts from null whatever an earlier one was
    /// told.
    /// </summary>
    private OnboardingProgress? _tempProgress;

    /// <summary>
    /// Real is assigned in the body, once the base constructor has run, since building it reads
    /// Registered. The cast needs Registered to implement IOnboardingService, or construction
    /// throws.
    /// </summary>
    public MockOnboardingService(LifecycleCallbackListener lifecycle)
        : base(Cancellation.Passed) => Real = new OnboardingService(lifecycle, server: (IOnboardingService)Registered);

    public Task<HttpResponse<BeignOnboardingErrorCode>> BeginOnboarding(CancellationTokenSource? cts) =>
        Task.FromResult(new HttpResponse<BeignOnboardingErrorCode>());

    public Task<HttpResponseWithContent<OnboardingConfig, GetOnboardingConfigErrorCode>> GetOnboardingConfig(
        CancellationTokenSource? cts
    ) =>
        Task.FromResult(
            new HttpResponseWithContent<OnboardingConfig, GetOnboardingConfigErrorCode>().Holding(BuiltInConfig())
        );

    public Task<HttpResponseWithContent<OnboardingProgress, GetOnboardingProgressErrorCode>> GetProgress(
        CancellationTokenSource? cts
    ) =>
        Task.FromResult(
            new HttpResponseWithContent<OnboardingProgress, GetOnboardingProgressErrorCode>().Holding(_tempProgress)
        );

    public Task<HttpResponse<ReportOnboardingProgressErrorCode>> ReportProgress(
        OnboardingProgress onboardingProgress,
        CancellationTokenSource? cts
    )
    {
        // Each report replaces the one before as a whole. Nothing is merged, so a report must
        // carry all the progress that a later GetProgress should return.
        _tempProgress = onboardingProgress;
        return Task.FromResult(new HttpResponse<ReportOnboardingProgressErrorCode>());
    }

    /// <summary>
    /// No list is put in with Holding here, unlike the config and the progress, whichever playerId
    /// is asked for.
    /// </summary>
    public Task<HttpResponseWithContent<List<OnboardingAsset>, GetOnboardingAssetErrorCode>> GetOnboardingAssets(
        string? playerId,
        CancellationTokenSource? cts
    ) => Task.FromResult(new HttpResponseWithContent<List<OnboardingAsset>, GetOnboardingAssetErrorCode>());

    public Task<HttpResponse<CompleteOnboardingErrorCode>> CompleteOnboarding(CancellationTokenSource? cts) =>
        Task.FromResult(new HttpResponse<CompleteOnboardingErrorCode>());

    public Task<HttpResponse<CreateInitialOfferErrorCode>> CreateInitialOffer(CancellationTokenSource? cts) =>
        Task.FromResult(new HttpResponse<CreateInitialOfferErrorCode>());

    /// <summary>
    /// Every stage requires its level, and a row with an After also requires that stage done: Intro
    /// gets only PlayerLevel 1, while Offer gets PlayerLevel 8 and StageDone for
    /// RentBoostExplanation. Two rows follow Offer, and TutorialCompleted is reached through
    /// FirstSkillPurchaseExplanation, so its chain does not include PurchasePropertyUsingCoins.
    /// When adding a row, point the next stage's After at it if it has to come first.
    /// </summary>
    private static OnboardingConfig BuiltInConfig() =>
        new(
            [
                .. Stages.Select(row => new Stage(
                    row.Stage.ToString(),
                    row.Stage,
                    row.After is { } after
                        ? new Dictionary<StageRequirementType, IStageRequirement?>
                        {
                            [StageRequirementType.PlayerLevel] = new PlayerLevelStageRequirement(row.Level),
                            [StageRequirementType.StageDone] = new StageDoneStageRequirement(after),
                        }
                        : new Dictionary<StageRequirementType, IStageRequirement?>
                        {
                            [StageRequirementType.PlayerLevel] = new PlayerLevelStageRequirement(row.Level),
                        }
                )),
            ],
            PropertyRadius
        );
}
