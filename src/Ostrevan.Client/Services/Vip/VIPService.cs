/*
 * Reads the VIP configuration and the player's VIP status, and locks or unlocks a venue's offers.
 * GetVIPStatus also publishes what it fetched through VipStatus, while the configuration is only
 * returned and not kept. ToConfig hands each of the five tiers to ToTier, which turns a loose list
 * of features into a fixed set of seven.
 */
using Ostrevan.Client.Models.Vip;
using WireVipConfig = Ostrevan.Client.Server.Models.VIP.VIPConfig;
using WireVipFeature = Ostrevan.Client.Server.Models.VIP.VIPConfig.Property;
using WireVipStatus = Ostrevan.Client.Server.Models.VIP.VIPStatus;

namespace Ostrevan.Client.Services.Vip;

public sealed class VIPService : IVIPService
{
    /// <summary>
    /// Shared by locking and unlocking, so a change of this key alters the message of both.
    /// </summary>
    private const string LockErrorKey = "services.vip.lock.offer.unknown.error";

    private static readonly ErrorTable<GetVIPConfigErrorCode> ConfigErrors = new(
        "services.vip.get.config.unknown.error"
    );
    private static readonly ErrorTable<GetVIPStatusErrorCode> StatusErrors = new(
        "services.vip.get.status.unknown.error"
    );
    private static readonly ErrorTable<PostUnlockPropertyErrorCode> UnlockErrors = new(LockErrorKey);
    /// <summary>
    /// Only locking can run into the limit on locked offers, so this table has an entry that
    /// UnlockErrors lacks.
    /// </summary>
    private static readonly ErrorTable<PostLockPropertyErrorCode> LockErrors = new(LockErrorKey)
    {
        [ServerWords.CannotLockMoreOffers] = (
            PostLockPropertyErrorCode.CannotLockMoreProperties,
            "you.reached.max.offers.lock"
        ),
    };

    private readonly GameApi _api = new();

    /// <summary>
    /// Changes only when GetVIPStatus succeeds; locking and unlocking leave it alone.
    /// </summary>
    public ObservableProperty<VIPStatus?> VipStatus { get; } = new();

    public Task<HttpResponseWithContent<VIPConfig, GetVIPConfigErrorCode>> GetVIPConfig(CancellationTokenSource? cts) =>
        _api.Get<WireVipConfig>($"/vip/config", cts).ToResult(ConfigErrors, ToConfig);

    public async Task<HttpResponseWithContent<VIPStatus, GetVIPStatusErrorCode>> GetVIPStatus(
        CancellationTokenSource? cts
    )
    {
        // An empty wire status takes the place of a missing answer, so a player without a
        // membership goes through ToStatus and does not count as an error.
        var result = await _api.Get<WireVipStatus>($"/vip/status", cts)
            .WhenMissing(new())
            .ToResult(StatusErrors, ToStatus);
        // After a failure the observers keep the last known status.
        if (result.HasNoErrors)
            VipStatus.Set(result.Content);
        return result;
    }

    /// <summary>
    /// The id is the venue's: it goes out in the body as venueId.
    /// </summary>
    public Task<HttpResponse<PostLockPropertyErrorCode>> PostLockOffer(string id, CancellationTokenSource? cts) =>
        _api.Post($"/offer/lock", cts).Body(new LockOfferBody(id)).ToResult(LockErrors);

    public Task<HttpResponse<PostUnlockPropertyErrorCode>> PostUnlockOffer(string id, CancellationTokenSource? cts) =>
        _api.Post($"/offer/unlock", cts).Body(new LockOfferBody(id)).ToResult(UnlockErrors);

    /// <summary>
    /// Only vipId decides whether the membership is active; the expiry is not compared with the
    /// clock. When vipId is null, the other values are ignored and the status keeps its defaults.
    /// StartedMS and ExpiryMS hold the raw numbers even when no date can be made of them.
    /// </summary>
    private static VIPStatus ToStatus(WireVipStatus wire) =>
        wire.vipId is null
            ? new()
            : new()
            {
                IsVipActive = true,
                VIPID = wire.vipId,
                PlayerID = wire.playerId,
                TierString = wire.tier,
                Tier = ToVipTier(wire.tier),
                StartedMS = wire.started,
                ExpiryMS = wire.expiry,
                // A time that no calendar holds leaves its own date out, and the rest of the status still counts.
                StartedDateTime =
                    DateAndTime.DateTimeFromTimestampMSOrNone(wire.started, "VIP membership's start") ?? default,
                ExpiryDateTime =
                    DateAndTime.DateTimeFromTimestampMSOrNone(wire.expiry, "VIP membership's end") ?? default,
                IsAutoRenewable = wire.isAutoRenewable,
            };

    /// <summary>
    /// The match is exact and in lower case: "gold" gives Gold, while "Gold", an unknown word or
    /// null gives Null. TierString still keeps the server's word.
    /// </summary>
    private static VipTier ToVipTier(string? tier) =>
        tier switch
        {
            "gold" => VipTier.Gold,
            "platinum" => VipTier.Platinum,
            "diamond" => VipTier.Diamond,
            "baron" => VipTier.Baron,
            "emperor" => VipTier.Emperor,
            _ => VipTier.Null,
        };

    // A missing tier fails the whole conversion: no caller is to see a partial configuration.
    private static VIPConfig ToConfig(WireVipConfig wire) =>
        new(ToTier(wire.gold), ToTier(wire.platinum), ToTier(wire.diamond), ToTier(wire.baron), ToTier(wire.emperor));

    /// <summary>
    /// The server sends a tier as a list in any order, and each feature is picked out by its type.
    /// The type strings must match the server's exactly, since a misspelt one reads as a feature
    /// that the tier lacks.
    /// </summary>
    private static VIPConfig.Tier ToTier(WireVipFeature?[] features)
    {
        return new(
            Read<VIPConfig.RevenueBoost>("revenue-boost", f => new(f.rentBoostPercent, f.costDecreasePercent, f.type)),
            Read<VIPConfig.PapeworkTimeReduction>("paperwork-time-reduction", f => new(f.timeReductionPercent, f.type)),
            Read<VIPConfig.AdditionalCashTankLimit>("additional-cash-tank-limit", f => new(f.sizeBonusPercent, f.type)),
            Read<VIPConfig.OfferLock>("offer-lock", f => new(f.enabled, f.type)),
            Read<VIPConfig.PortfolioOffer>("portfolio-offer", f => new(f.enabled, f.type)),
            Read<VIPConfig.FreeBidding>("free-bidding", f => new(f.enabled, f.type)),
            Read<VIPConfig.FreeOffers>("free-offers", f => new(f.enabled, f.type))
        );

        // A feature that is absent is read from a newly made one, so convert never gets null. Of
        // two with the same type the first counts. A null list makes Array.Find throw, which is
        // how a missing tier fails.
        T Read<T>(string type, Func<WireVipFeature, T> convert) =>
            convert(Array.Find(features, feature => feature?.type == type) ?? new());
    }

    private sealed record LockOfferBody(string venueId);
}
