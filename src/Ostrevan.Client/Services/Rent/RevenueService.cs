/*
 * Drives rent collection against the game API: it prepares a claim, confirms it or redeems a
 * watched video, and asks when rent can be claimed and which income manager is active. Each public
 * method sends one request, then maps the wire record to a client model where there is content, or
 * reports failure through its own error table. Of the answers, only the configuration is kept, and
 * GetRevenueConfig replaces it on success. Comparisons with the present use the date-time
 * service's clock.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.Services.Rent;

public sealed class RevenueService(RevenueConfig? config = null) : IRevenueService
{
    /// <summary>
    /// The kind the server gives when the player owns nothing that could earn rent;
    /// ToRevenuePrepare compares it without regard to case.
    /// </summary>
    private const string NoPropertiesKind = "NoPropertiesToCreateRevenueAccumulation";

    private static readonly ErrorTable<PostRevenuePrepareErrorCode> PrepareErrors = new(
        "service.revenue.prepare.unknown.error"
    );
    private static readonly ErrorTable<PostRevenueConfirmErrorCode> ConfirmErrors = new(
        "service.revenue.confirm.unknown.error"
    );
    private static readonly ErrorTable<GetRevenueConfigErrorCode> ConfigErrors = new(
        "service.revenue.config.unknown.error"
    );
    private static readonly ErrorTable<GetRegenerateRentAdsTokenErrorCode> TokenErrors = new(
        "service.revenue.get.regenerate.income.token.unknown.error"
    );
    private static readonly ErrorTable<GetCanClaimRentErrorCode> CanClaimErrors = new(
        "service.revenue.check.claim.income.unknown.error"
    );
    private static readonly ErrorTable<PostClaimRegenerateRentAdsWatchedErrorCode> AdRewardErrors = new(
        "service.bank.claim.ad.reward.unkown.error"
    );
    private static readonly ErrorTable<GetActiveRentManagerErrorCode> ManagerErrors = new(
        "service.income.manager.unknown.error"
    );

    private readonly GameApi _api = new();

    /// <summary>The configuration as last received.</summary>
    public RevenueConfig? RevenueConfig { get; private set; } = config;

    /// <summary>
    /// Looked up at each read, so a mapper works with the time at which the answer is converted.
    /// </summary>
    private static DateTime UtcNow => Service<IDateTimeService>().UtcNow;

    /// <summary>
    /// A POST that takes no rent: it fixes the amount that PostRevenueConfirm or PostClaimAdReward
    /// then collects, and so it is marked as a read.
    /// </summary>
    public Task<HttpResponseWithContent<RevenuePrepare, PostRevenuePrepareErrorCode>> PostRevenuePrepare(
        CancellationTokenSource? cts
    ) => _api.Post<Wire.RevenuePrepare>($"/revenue/prepare", cts).OnlyReads().ToResult(PrepareErrors, ToRevenuePrepare);

    public Task<HttpResponse<PostRevenueConfirmErrorCode>> PostRevenueConfirm(CancellationTokenSource? cts) =>
        _api.Post($"/revenue/confirm", cts).ToResult(ConfirmErrors);

    public async Task<HttpResponseWithContent<RevenueConfig, GetRevenueConfigErrorCode>> GetRevenueConfig(
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<Wire.RevenueConfig>($"/revenue/config", cts)
            .ToResult(ConfigErrors, ToRevenueConfig);
        // A failed request leaves the earlier configuration in place, so readers of the property
        // keep the last good values.
        if (result.HasNoErrors)
            RevenueConfig = result.Content;
        return result;
    }

    public Task<
        HttpResponseWithContent<RegenerateRentAdsToken, GetRegenerateRentAdsTokenErrorCode>
    > GetRegenerateRentAdsToken(CancellationTokenSource? cts) =>
        _api.Get<Wire.RegenerateRentAdsToken>($"/video-ads/ad-reward-token/regenerate-lost-rent", cts)
            .ToResult(TokenErrors, ToRegenerateRentAdToken);

    public Task<HttpResponseWithContent<CanClaimRent, GetCanClaimRentErrorCode>> GetCanClaimRent(
        CancellationTokenSource? cts
    ) => _api.Get<Wire.CanClaimRent>($"/revenue/canClaim", cts).ToResult(CanClaimErrors, ToCanClaimRent);

    /// <summary>
    /// The token comes from GetRegenerateRentAdsToken and travels in the path, while the body names
    /// the reward being claimed.
    /// </summary>
    public Task<HttpResponse<PostClaimRegenerateRentAdsWatchedErrorCode>> PostClaimAdReward(
        string? adsToken,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/video-ads/ad-reward-claim/{adsToken}", cts)
            .Body(new { reward = "regenerateLostRent" })
            .ToResult(AdRewardErrors);

    // The envelope is opened here, because an empty body means "no manager" while an empty envelope means no content.
    public Task<HttpResponseWithContent<ActiveIncomeManager, GetActiveRentManagerErrorCode>> GetActiveIncomeManager(
        CancellationTokenSource? cts
    ) =>
        _api.Get<Response<Wire.ActiveRentManager>>($"/revenue/manager", cts)
            .WithoutEnvelope()
            .WhenMissing(new() { response = new Wire.ActiveRentManager(to: null, typeName: null) })
            .ToResult(ManagerErrors, body => body.response is { } manager ? ToActiveRentManager(manager) : null);

    /// <summary>
    /// The arguments are positional and three of them are floats, so two that are swapped may well
    /// compile unnoticed.
    /// </summary>
    private static RevenueConfig ToRevenueConfig(Wire.RevenueConfig wire) =>
        new(
            wire.accDurationCapInHours,
            [.. wire.revenueManagers.ConvertEach(ToRevenueManager)],
            wire.managerAccDurationInHours,
            wire.extraRentPercentage
        );

    /// <summary>
    /// A manager's durations are in milliseconds, unlike those of the surrounding configuration,
    /// which are in hours.
    /// </summary>
    private static RevenueManager ToRevenueManager(Wire.RevenueManager wire) =>
        new(wire.typeName, wire.managerAccumulationDurationMillis, wire.durationMillis);

    /// <summary>
    /// Fills in the figures when both the claim and its generated total are present;
    /// IsPreparedDataComplete tells callers that they got this full form.
    /// </summary>
    private static RevenuePrepare ToRevenuePrepare(Wire.RevenuePrepare wire)
    {
        // Without a total there are no figures to show, so the model keeps its defaults and
        // PlayerHasNoProperties alone says whether a lack of properties is the cause. A null kind
        // compares as false.
        if (wire.claim is not { totalGeneratedRevenue: { } total } claim)
            return new()
            {
                PlayerHasNoProperties = NoPropertiesKind.Equals(wire.kind, StringComparison.OrdinalIgnoreCase),
            };

        // A time that the parser gives as null becomes the default DateTime, and a missing revenue
        // breakdown counts as costs of 0. Neither gap makes the data incomplete.
        return new()
        {
            Observed = DateAndTime.DateTimeFromStringDate(claim.observed, "rent claim's time") ?? default,
            LastRentDate =
                DateAndTime.DateTimeFromStringDate(wire.lastRent?.lastRentDateTime, "last rent's time") ?? default,
            RevenuePerHour = claim.revenuePerHour,
            RentPerHour = claim.rentPerHour,
            CostsPerHour = claim.costsPerHour,
            TotalIncome = total.totalEarned,
            ExtraRent = total.totalExtraRent,
            PreparedRevenueValidFor = wire.validityMillis,
            IncomeAcumulationTimeMS = claim.durationBeforeThresholdMillis,
            CostsFromLastLogin = total.revenue?.costs ?? 0,
            IsPreparedDataComplete = true,
        };
    }

    // The server counts whole seconds, so one more keeps the next attempt from coming a moment too early.
    private static CanClaimRent ToCanClaimRent(Wire.CanClaimRent wire) =>
        new(
            wire.canClaimNow,
            wire is { canClaimNow: false, secondsLeft: >= 0 } ? UtcNow.AddSeconds(wire.secondsLeft + 1) : UtcNow
        );

    /// <summary>
    /// When the timestamp yields no time, the next claim is set to the earliest DateTime, which
    /// lies before any present moment.
    /// </summary>
    private static RegenerateRentAdsToken ToRegenerateRentAdToken(Wire.RegenerateRentAdsToken wire) =>
        new(
            wire.token,
            DateAndTime.DateTimeFromTimestampMSOrNone(wire.nextPossibleClaimAt, "rent video's next claim") ?? default
        );

    /// <summary>
    /// Separates three cases: no end given, an end that cannot be read, and a readable end that is
    /// compared with the clock.
    /// </summary>
    private static ActiveIncomeManager ToActiveRentManager(Wire.ActiveRentManager wire)
    {
        // With no end, only "premium" counts as a manager, active and without an end date. Any
        // other name gives the empty model, as does the substitute for an empty body, whose two
        // fields are null.
        if (wire.to is null)
            return wire.typeName == "premium" ? new(true, IncomeManagerType: IncomeManagerType.Premium) : new();

        // Without a readable end it cannot be told whether the manager still runs, so the answer
        // is treated as no manager.
        if (DateAndTime.DateTimeFromStringDate(wire.to, "rent manager's end") is not { } activeTill)
        {
            Log.ErrorOnce($"Failed to parse: {wire.to} to date");
            return new();
        }

        // A name other than these two gives the type Null, yet the manager still counts as active
        // until its end.
        var type = wire.typeName switch
        {
            "silver" => IncomeManagerType.Silver,
            "gold" => IncomeManagerType.Gold,
            _ => IncomeManagerType.Null,
        };
        // The end itself is excluded: a manager that ends at 12:00:00 is active at 11:59:59 and no
        // longer at 12:00:00. An expired one still carries its end and type, so callers must check
        // the flag.
        return new(UtcNow < activeTill, activeTill, type);
    }
}
