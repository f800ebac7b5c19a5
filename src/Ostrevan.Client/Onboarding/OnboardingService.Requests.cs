/*
 * Sends the tutorial's requests to the game server and turns the answers into typed results for
 * the rest of the service. Each request goes through the shared `_api` and is paired with an error
 * table, which maps the server's error words to an error code and a message key. Reads also
 * convert the wire records into the game's own models, dropping stages that the client doesn't
 * know. The start-up code asks to begin first, then fetches the config and builds the flows from
 * it; progress is read and reported after that. Only the config request changes shared state, by
 * publishing what it read in `Config`.
 */
using System.Globalization;
using Ostrevan.Client.Models.Common;

namespace Ostrevan.Client.Onboarding;

public sealed partial class OnboardingService
{
    private const string NotRunningKey = "onboarding.not.started.or.finished";
    private const string LevelTooLowKey = "onboarding.min.player.level.required";

    /// <summary>
    /// The already-onboarding entry is more than a message: `Begin` treats that code as a
    /// successful start, so that a player who returns halfway carries on. Without it, such a player
    /// would be handled as one who has no tutorial to play.
    /// </summary>
    private static readonly ErrorTable<BeignOnboardingErrorCode> BeginErrors = new(
        "onboarding.unknown.error.begin.onboarding"
    )
    {
        [ServerWords.PlayerIsAlreadyOnboarding] = (
            BeignOnboardingErrorCode.PlayerIsAlreadyOnboarding,
            "onboarding.player.is.alerady.onboarding"
        ),
        [ServerWords.PlayerNotEligibleForOnboarding] = (
            BeignOnboardingErrorCode.PlayerNotEligibleForOnboarding,
            "onboarding.player.not.eligible.for.onboarding"
        ),
    };

    private static readonly ErrorTable<GetOnboardingConfigErrorCode> ConfigErrors = new(
        "onboarding.unknown.error.get.config"
    );
    private static readonly ErrorTable<GetOnboardingAssetErrorCode> AssetErrors = new(
        "onboarding.unknown.error.get.config"
    );

    private static readonly ErrorTable<GetOnboardingProgressErrorCode> ProgressErrors = new(
        "onboarding.unknown.error.get.progress"
    )
    {
        [ServerWords.OnboardingNotStartedOrFinished] = (
            GetOnboardingProgressErrorCode.OnboardingNotStartedOrFinished,
            NotRunningKey
        ),
    };

    private static readonly ErrorTable<ReportOnboardingProgressErrorCode> ReportErrors = new(
        "onboarding.unknown.error.report.progress"
    )
    {
        [ServerWords.OnboardingNotStartedOrFinished] = (
            ReportOnboardingProgressErrorCode.OnboardingNotStartedOrFinished,
            NotRunningKey
        ),
        [ServerWords.InvalidOnboardingStage] = (
            ReportOnboardingProgressErrorCode.InvalidOnboardingStage,
            "onboarding.invalid.stage"
        ),
        [ServerWords.InvalidOnboardingStep] = (
            ReportOnboardingProgressErrorCode.InvalidOnboardingStep,
            "onboarding.invalid.step"
        ),
        [ServerWords.MinPlayerLevelRequired] = (
            ReportOnboardingProgressErrorCode.MinPlayerLevelRequired,
            LevelTooLowKey
        ),
    };

    private static readonly ErrorTable<CreateInitialOfferErrorCode> OfferErrors = new(
        "onboarding.unknown.error.create.first.offer"
    )
    {
        [ServerWords.OnboardingNotStartedOrFinished] = (
            CreateInitialOfferErrorCode.OnboardingNotStartedOrFinished,
            NotRunningKey
        ),
        [ServerWords.MinPlayerLevelRequired] = (CreateInitialOfferErrorCode.MinPlayerLevelRequired, LevelTooLowKey),
        [ServerWords.OnboardingOfferAlreadySent] = (
            CreateInitialOfferErrorCode.OfferAlreadySent,
            "onboarding.offer.already.sent"
        ),
        [ServerWords.VenueForOnboardingOfferIsLocked] = (
            CreateInitialOfferErrorCode.OfferIsLocked,
            "onboarding.offer.locked"
        ),
        [ServerWords.VenueForOnboardingOfferIsNotOwned] = (
            CreateInitialOfferErrorCode.OfferIsNotOwned,
            "onboarding.offer.not.owned"
        ),
        [ServerWords.VenueForOnboardingOfferIsUnderConstruction] = (
            CreateInitialOfferErrorCode.OfferIsUnderConstruction,
            "onboarding.offer.under.construction"
        ),
    };

    private static readonly ErrorTable<CompleteOnboardingErrorCode> CompleteErrors = new(
        "onboarding.unknown.error.begin.onboarding"
    )
    {
        [ServerWords.OnboardingNotStartedOrFinished] = (
            CompleteOnboardingErrorCode.OnboardingNotStartedOrFinished,
            NotRunningKey
        ),
    };

    private readonly GameApi _api = new();

    public Task<HttpResponse<BeignOnboardingErrorCode>> BeginOnboarding(CancellationTokenSource? cts) =>
        _api.Post($"/onboarding/begin", cts).ToResult(BeginErrors);

    /// <summary>
    /// Only the stage's name and the step number are sent; the record's player id is not. A
    /// finished step is reported by its zero-based place and a finished stage by its step count, so
    /// a stage of three steps, each run once in order, reports 0, 1, 2 and then 3.
    /// </summary>
    public Task<HttpResponse<ReportOnboardingProgressErrorCode>> ReportProgress(
        OnboardingProgress onboardingProgress,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/onboarding/progress/{onboardingProgress.StageId}/{onboardingProgress.StepId}", cts)
            .ToResult(ReportErrors);

    /// <summary>
    /// Keeps the server's raw stage name beside the parsed identifier. A name that can't be parsed
    /// becomes `Null`, which matches no stage in the main flow, so the check then neither completes
    /// nor starts anything.
    /// </summary>
    public Task<HttpResponseWithContent<OnboardingProgress, GetOnboardingProgressErrorCode>> GetProgress(
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.OnboardingProgress>($"/onboarding/progress", cts)
            .ToResult(
                ProgressErrors,
                wire => new OnboardingProgress(
                    ToStageIdentifier(wire.stageId),
                    wire.stageId,
                    wire.stepId,
                    wire.playerId
                )
            );

    /// <summary>A stage that lists one kind of requirement twice makes no config: the task faults, and no result comes.</summary>
    public async Task<
        HttpResponseWithContent<Models.OnboardingConfig, GetOnboardingConfigErrorCode>
    > GetOnboardingConfig(CancellationTokenSource? cts)
    {
        // Sent and unpacked by hand, where the other requests use `ToResult`, because a successful
        // answer must also be published in `Config`.
        var answer = await _api.Get<Wire.OnboardingConfig>($"/onboarding/config", cts).Send();
        var result = new HttpResponseWithContent<Models.OnboardingConfig, GetOnboardingConfigErrorCode>(
            answer.Transport
        );
        // Leaves before `Config` is touched, so a failed request keeps the last config that was
        // read.
        if (!result.HasNoErrors)
        {
            ConfigErrors.Apply(result, answer.Error, answer.Message);
            return result;
        }

        // A success without a payload is still a success, with null content, and that null
        // replaces whatever `Config` held.
        result.SetContent(answer.Payload is { } wire ? ToConfig(wire) : null);
        Config.Set(result.Content);
        return result;
    }

    /// <summary>
    /// The first filter drops null entries and the second the stages that `ToStage` turned down.
    /// The server's order must survive, since the main flow counts every stage placed before the
    /// reported one as done.
    /// </summary>
    private static Models.OnboardingConfig ToConfig(Wire.OnboardingConfig wire) =>
        new(
            [.. (wire.stages ?? []).OfType<Wire.Stage>().Select(ToStage).OfType<Models.Stage>()],
            wire.venueSearchRadius
        );

    public Task<HttpResponseWithContent<List<OnboardingAsset>, GetOnboardingAssetErrorCode>> GetOnboardingAssets(
        string? playerId,
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.OnboardingAsset?[]>($"/onboarding/assets/{playerId}", cts)
            .WhenMissing([])
            .ToResult(AssetErrors, rows => rows.ConvertEach(ToAsset).ToList());

    /// <summary>
    /// Only tells the server. The flows and flags such as `IsOnboardingActive` are left as they
    /// are.
    /// </summary>
    public Task<HttpResponse<CompleteOnboardingErrorCode>> CompleteOnboarding(CancellationTokenSource? cts) =>
        _api.Post($"/onboarding/complete", cts).ToResult(CompleteErrors);

    public Task<HttpResponse<CreateInitialOfferErrorCode>> CreateInitialOffer(CancellationTokenSource? cts) =>
        _api.Post($"/onboarding/offers/create", cts).ToResult(OfferErrors);

    /// <summary>The stage of that name in any case, or of that number; none for anything else.</summary>
    private static StageIdentifier ToStageIdentifier(string? stageId)
    {
        // Names are compared one by one because `Enum.Parse` alone would also accept
        // comma-separated lists and undefined numbers. A null id matches no name, fails the number
        // test below too, and ends as `Null`.
        if (
            Array.Find(
                Enum.GetNames<StageIdentifier>(),
                name => name.Equals(stageId, StringComparison.OrdinalIgnoreCase)
            ) is
            { } name
        )
            return Enum.Parse<StageIdentifier>(name);

        // Accepts plain digits with an optional leading sign, and only for a declared member. Text
        // such as "3.0" or " 3", or a number too large for an int, gives `Null`.
        return
            int.TryParse(stageId, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            && Enum.IsDefined((StageIdentifier)number)
            ? (StageIdentifier)number
            : StageIdentifier.Null;
    }

    private static Models.Stage? ToStage(Wire.Stage wire)
    {
        var identifier = ToStageIdentifier(wire.stageId);
        // Stays empty when the server lists no requirements, and an empty set counts as passed, so
        // the stage may begin at once. A null dictionary would instead keep the stage from ever
        // passing.
        var requirements = new Dictionary<Models.StageRequirementType, IStageRequirement?>();
        // Runs before the identifier is judged, so a repeated kind throws even in a stage that
        // would have been dropped.
        foreach (var requirement in (wire.requirements ?? []).OfType<Wire.StageRequirement>())
        {
            var (type, made) = ToRequirement(requirement);
            // Throws for a kind listed twice.
            requirements.Add(type, made);
        }

        if (identifier != StageIdentifier.Null)
            return new(wire.stageId, identifier, requirements);

        // One unknown stage is logged and left out, and the rest of the config stays usable.
        Log.Error($"Unknown stage: {wire.stageId}");
        return null;
    }

    /// <summary>
    /// Type words are matched by exact case. An unknown one is kept as `Null` with no requirement,
    /// which never passes, so the stage stays shut instead of opening too early. Two unknown types
    /// in one stage share that key and count as a repeat.
    /// </summary>
    private static (Models.StageRequirementType, IStageRequirement?) ToRequirement(Wire.StageRequirement wire) =>
        wire.type switch
        {
            "stageDone" => (
                Models.StageRequirementType.StageDone,
                new StageDoneStageRequirement(ToStageIdentifier(wire.stageId))
            ),
            "playerLevel" => (Models.StageRequirementType.PlayerLevel, new PlayerLevelStageRequirement(wire.level)),
            _ => (Models.StageRequirementType.Null, null),
        };

    /// <summary>
    /// Flattens the position and category; a venue without a primary category gets a null
    /// `CategoryId`.
    /// </summary>
    private static OnboardingAsset ToAsset(Wire.OnboardingAsset wire) =>
        new(wire.id, wire.name, wire.geoLocation.Lat, wire.geoLocation.Lon, wire.primaryCategory?.categoryId);

    /// <summary>What the server sends.</summary>
    internal static class Wire
    {
        internal sealed record OnboardingConfig(long venueSearchRadius, Stage?[]? stages);

        internal sealed record Stage(string? stageId, StageRequirement?[]? requirements);

        /// <summary>
        /// `level` is read only for "playerLevel" and `stageId` only for "stageDone".
        /// </summary>
        internal sealed record StageRequirement(string? type, long level, string? stageId);

        internal sealed record OnboardingProgress(string? playerId, string? stageId, long stepId);

        internal sealed record OnboardingAsset(
            string? id,
            string? name,
            Location geoLocation,
            PrimaryCategory? primaryCategory
        );

        internal sealed record PrimaryCategory(string? categoryId);
    }
}
