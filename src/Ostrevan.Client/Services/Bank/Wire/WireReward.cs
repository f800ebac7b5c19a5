/*
 * Holds one flat shape for rewards of different kinds, with rewardType naming the kind. A member
 * that the JSON lacks is left null, zero or false, so readers have to pick members by kind. Arrays
 * may hold null entries as well as be null themselves.
 */
using Ostrevan.Client.Services.Lootboxes.Wire;

namespace Ostrevan.Client.Services.Bank.Wire;

/// <summary>A reward of any kind. Analytics receive it written back as JSON, so the order of its members matters.</summary>
public sealed record WireReward(
    string? id,
    string? source,
    string? rewardType,
    bool applicableForCoinPromotions,
    long coins,
    long cash,
    long slotsAmount,
    BundleTicket?[]? ticketsDetails,
    Dictionary<string, long>? certificates,
    Dictionary<string, long>? shareFragments,
    long durationMillis,
    string? typeName,
    WireReward.Skill?[]? skills,
    string? skillName,
    long plusLevels,
    string? categoryId,
    string? venueId,
    long amount,
    WireReward.ExtraDetailsData? extraDetails,
    FinalizeSingleLootbox.Reward?[]? rewards
)
{
    public sealed record Skill(string? skillName, long plusLevels);

    public sealed record ExtraDetailsData(
        string? type,
        string? label,
        string? popupRewardsBackgroundColor,
        string? popupBackgroundUrl,
        string? iconUrl
    );
}

/// <summary>
/// A count of tickets of one type, as listed in a reward's ticketsDetails.
/// </summary>
public sealed record BundleTicket(string? ticketType, long quantity);
