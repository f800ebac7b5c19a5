/*
 * Describes a task's requirement as the server sends it. One flat record serves the different
 * kinds, so `kind` must be looked at first to know which members count; those the server leaves
 * out stay at zero or null. TasksReader hands each requirement to RequirementReader, which turns
 * it into the client's model.
 */
using Newtonsoft.Json;

namespace Ostrevan.Client.Services.Tasks.Wire;

/// <summary>
/// Members are matched by name with the server's text, so renaming one breaks its reading. Null has
/// the value zero, which makes it the default, and is also the fallback given to the converter.
/// </summary>
internal enum RequirementKind
{
    Null,
    BidInAuctionXTimes,
    BidInTheSameAuctionXTimes,
    ClaimXMoneyFromOneProperty,
    CollectAtLeastXSharesOfCertainProperties,
    CollectDailyRewardForXDays,
    CollectPropertyAtLeastOnceADayForXDays,
    CollectPropertyOfEachCategory,
    CollectXProperties,
    CollectXPropertiesFromYCategories,
    CompleteXTasks,
    LevelUpBy,
    LevelUpTo,
    MakeCounterOfferAndGetAccepted,
    MakeOfferAndGetAccepted,
    SellAllSharesOfXProperties,
    SellPropertyOfEachCategoryOnAuction,
    SellXPropertiesOnAuction,
    StartGameSessionAtLeastOnceADayForXDays,
    TravelAgentForDuration,
    TravelAgentThroughXMeters,
    TravelAgentToXCountry,
    TravelOnceADayForXDays,
    WinAuctionAtLeastOnceADayForXDays,
    WinAuctionOfPropertyWithXCategory,
    WinXAuctions,
    NothingRequired,
    CollectXPropertiesFromSetOfCategories,
    CollectPropertyFromSetOfCategoriesAtLeastOnceADayForXDays,
    ClaimRewardsXTimesFrom,
    AcceptXOffers,
    RejectXOffers,
    CreateXAuctions,
}

/// <summary>The members of every kind; each kind fills a few.</summary>
internal sealed record Requirement(
    [property: JsonConverter(typeof(TolerantStringEnumConverter), RequirementKind.Null)] RequirementKind kind,
    long toBidCount,
    long toClaim,
    CollectableProperty?[]? collection,
    Dictionary<string, string[]?>? collectedCategories,
    Dictionary<string, bool>? isCategoryCollectedMap,
    long toCollect,
    string? category,
    string[]? categories,
    string[]? from,
    Dictionary<string, bool>? isCategorySoldMap,
    long soldCount,
    long toSell,
    long traveled,
    long toTravel,
    CountryCode? countryCode
);

/// <summary>
/// The code comes wrapped in an object with a `value`, not as a bare string.
/// </summary>
internal sealed record CountryCode(string? value);

/// <summary>
/// Goal and count stand per property, so a collection of three properties carries three pairs.
/// </summary>
internal sealed record CollectableProperty(Property? property, long toCollectShares, long collectedShares);

internal sealed record Property(
    string? id,
    string? categoryId,
    string? name,
    Coordinates? coordinates,
    long allAvailableShares
);

internal sealed record Coordinates(double latitude, double longitude);
