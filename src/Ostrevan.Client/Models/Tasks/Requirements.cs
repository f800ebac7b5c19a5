/*
 * Gives each kind of task requirement its own record type behind an empty marker interface, so
 * code tells them apart by a type test. Some carry targets, progress or categories to show; others
 * carry nothing and say all by their type. A Task holds one of them, or null, beside its own
 * Collected and ToCollect counts.
 */
namespace Ostrevan.Client.Models.Tasks;

/// <summary>What a task asks for. It is only ever shown: the server judges the progress.</summary>
public interface IRequirement;

public sealed record BidInAuctionXTimesRequirement(long ToBidCount) : IRequirement;

public sealed record BidInTheSameAuctionXTimesRequirement(long ToBidCount) : IRequirement;

public sealed record ClaimXMoneyFromOnePropertyRequirement(long ToClaim) : IRequirement;

/// <summary>
/// The shares to collect are set per venue, in each CollectableProperty, so there is no single
/// target here.
/// </summary>
public sealed record CollectAtLeastXSharesOfCertainPropertiesRequirement(List<CollectableProperty> Collection)
    : IRequirement;

/// <summary>
/// With no members, any two instances are equal; the same goes for the other empty records here.
/// </summary>
public sealed record CollectDailyRewardForXDaysRequirement : IRequirement;

public sealed record CollectPropertyAtLeastOnceADayForXDaysRequirement : IRequirement;

/// <summary>
/// The flag tells whether a category has been collected. The map may be null, so check before
/// reading it.
/// </summary>
public sealed record CollectPropertyOfEachCategoryRequirement(Dictionary<string, bool>? IsCategoryCollectedMap)
    : IRequirement;

public sealed record CollectXPropertiesRequirement(long ToCollect) : IRequirement;

public sealed record CollectXPropertiesFromYCategoriesRequirement : IRequirement;

public sealed record CompleteXTasksRequirement : IRequirement;

public sealed record LevelUpByRequirement : IRequirement;

public sealed record LevelUpToRequirement : IRequirement;

public sealed record MakeCounterOfferAndGetAcceptedRequirement : IRequirement;

public sealed record MakeOfferAndGetAcceptedRequirement : IRequirement;

public sealed record SellAllSharesOfXPropertiesRequirement : IRequirement;

/// <summary>
/// The same shape as the collecting requirement above, but the flag tells whether a category has
/// been sold.
/// </summary>
public sealed record SellPropertyOfEachCategoryOnAuctionRequirement(Dictionary<string, bool>? IsCategorySoldMap)
    : IRequirement;

/// <summary>
/// Carries its own progress as well as the target, unlike CollectXPropertiesRequirement, which has
/// only the target.
/// </summary>
public sealed record SellXPropertiesOnAuctionRequirement(long SoldCount, long ToSell) : IRequirement;

public sealed record StartGameSessionAtLeastOnceADayForXDaysRequirement : IRequirement;

public sealed record TravelAgentForDurationRequirement(long Traveled, long ToTravel) : IRequirement;

/// <summary>
/// Has the same two numbers as the duration requirement above; only the type tells that these are
/// metres and not a length of time.
/// </summary>
public sealed record TravelAgentThroughXMetersRequirement(long Traveled, long ToTravel) : IRequirement;

public sealed record TravelAgentToXCountryRequirement(string? CountryCode) : IRequirement;

public sealed record TravelOnceADayForXDaysRequirement : IRequirement;

public sealed record WinAuctionAtLeastOnceADayForXDaysRequirement : IRequirement;

public sealed record WinAuctionOfPropertyWithXCategoryRequirement(Category? Category) : IRequirement;

public sealed record WinXAuctionsRequirement : IRequirement;

/// <summary>
/// States outright that nothing is asked. Task.Requirement can also be null, so readers meet two
/// different cases.
/// </summary>
public sealed record NothingRequiredRequirement : IRequirement;

public sealed record CollectXPropertiesFromSetOfCategoriesRequirement(List<Category>? Categories) : IRequirement;

public sealed record CollectPropertyFromSetOfCategoriesAtLeastOnceADayForXDaysRequirement : IRequirement;

public sealed record ClaimRewardsXTimesFromRequirement(long ToClaim) : IRequirement;

public sealed record AcceptXOffers : IRequirement;

public sealed record RejectXOffers : IRequirement;

public sealed record CreateXAuctions : IRequirement;
