/*
 * Maps the server's refusals to the service's error codes and message keys, with one static table
 * for each kind of call, shared by all instances. The constructor takes the general key, and
 * indexed entries pick out refusals that callers should tell apart. An entry is keyed by one of
 * the ServerWords, by a whole Sentence or by a SentenceStart. The calls hand their table to
 * ToResult or to PropertyFactory.Fetch.
 */
namespace Ostrevan.Client.Services.Properties;

public sealed partial class PropertiesService
{
    /// <summary>
    /// Has null where the other tables name a message key. GetProperty adds NullProperty itself, so
    /// that code needs no entry here.
    /// </summary>
    private static readonly ErrorTable<GetPropertiesErrorCode> PropertiesErrors = new(null);
    private static readonly ErrorTable<GetPropertyOwnersErrorCode> OwnersErrors = new(
        "service.properties.get.property.owners.uknown.error"
    );
    private static readonly ErrorTable<GetSharesPurchasingCooldowsErrorCode> CooldownsErrors = new(
        "service.properties.get.share.locks.uknown.error"
    );
    private static readonly ErrorTable<GetMaxSharesErrorCode> MaxSharesErrors = new(
        "service.properties.get.max.share.uknown.error"
    );
    private static readonly ErrorTable<GetPinnedPointsErrorCode> PinnedPointsErrors = new(
        "service.properties.get.pinned.points.uknown.error"
    );
    private static readonly ErrorTable<GetPropertiesBonusesErrorCode> BonusesErrors = new(
        "service.properties.get.properties.bonuses.uknown.error"
    );
    private static readonly ErrorTable<GetGlobalPropertiesErrorCode> GlobalErrors = new(
        "service.properties.get.global.properties.uknown.error"
    );
    private static readonly ErrorTable<GetGlobalCategoriesAvailabilityErrorCode> AvailabilityErrors = new(
        "service.properties.get.global.properties.config.unknown.error"
    );

    /// <summary>
    /// Fake GPS has its own code and text, so the player can be told the cause; the general key
    /// says nothing of it.
    /// </summary>
    private static readonly ErrorTable<GetNearbyPropertiesErrorCode> NearbyErrors = new(
        "service.properties.get.nearby.properties.uknown.error"
    )
    {
        [ServerWords.IsUsingFakeGps] = (
            GetNearbyPropertiesErrorCode.IsUsingFakeGPS,
            "service.properties.get.nearby.properties.is.using.fake.gps"
        ),
    };

    /// <summary>
    /// Some refusals are keyed by fixed words and others by English sentences. The sentences have
    /// to agree with the server's wording: if it is reworded there, the entry no longer fits and
    /// the specific code is lost. The refusal for too many shares is keyed by its beginning only,
    /// since the maximum follows after "is": endings of 5 and of 120 belong to the same entry. The
    /// two cooldown refusals stay separate codes, as one concerns the amount asked for and has its
    /// own text.
    /// </summary>
    private static readonly ErrorTable<BuyPropertySharesErrorCode> BuyErrors = new(
        "service.properties.buy.property.shares.uknown.error"
    )
    {
        [ServerWords.NotEnoughCash] = (
            BuyPropertySharesErrorCode.NotEnoughCash,
            "service.properties.buy.property.shares.not.enough.cash"
        ),
        [ServerWords.NotEnoughCoins] = (
            BuyPropertySharesErrorCode.NotEnoughCoins,
            "service.properties.buy.property.shares.not.enough.coins"
        ),
        [ServerWords.PortfolioLimit] = (
            BuyPropertySharesErrorCode.PortfolioLimit,
            "service.properties.buy.property.shares.portfolio.limit.reached"
        ),
        [ServerWords.UcLimit] = (
            BuyPropertySharesErrorCode.ConstructionLimit,
            "service.properties.buy.property.shares.construction.limit.reached"
        ),
        [ServerWords.SharesPurchasingCooldown] = (
            BuyPropertySharesErrorCode.SharesPurchasingCooldown,
            "service.properties.shares.purchasing.cooldown"
        ),
        [ServerWords.SharesPurchasingCooldownTooManyShares] = (
            BuyPropertySharesErrorCode.SharesPurchasingCooldownTooManyShares,
            "service.properties.shares.purchasing.cooldown.too.many.shares"
        ),
        [new Sentence("Asset doesn't exist.")] = (
            BuyPropertySharesErrorCode.PropertyNotFound,
            "service.properties.buy.property.shares.property.does.not.exist"
        ),
        [new Sentence("You can't buy 0 shares.")] = (
            BuyPropertySharesErrorCode.CantBuyZeroShares,
            "service.properties.buy.property.shares.cant.buy.zero.shares"
        ),
        [new Sentence("You can't buy more shares while property is under construction.")] = (
            BuyPropertySharesErrorCode.PropertyUnderConstruction,
            "service.properties.buy.property.shares.under.construction"
        ),
        [new SentenceStart("You want to buy too many shares. The maximum available is")] = (
            BuyPropertySharesErrorCode.CantBuyTooManyShares,
            "service.properties.buy.property.shares.too.many.shares"
        ),
    };
}
