/*
 * Puts every kind of reward into one flat record, so members that a kind leaves out stay null, 0
 * or false. The nested rewards are of the lootbox's own type, not this one.
 */
using Ostrevan.Client.Services.Lootboxes.Wire;

namespace Ostrevan.Client.Server.Models.Bank;

/// <summary>A reward of any kind. Analytics receive it written back as JSON, so the order of its members matters.</summary>
public sealed record Rewards(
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
    Skill?[]? skills,
    string? skillName,
    long plusLevels,
    string? categoryId,
    string? venueId,
    long amount,
    Rewards.ExtraDetailsData? extraDetails,
    FinalizeSingleLootbox.Reward?[]? rewards
)
{
    public sealed record ExtraDetailsData(
        string? type,
        string? label,
        string? popupRewardsBackgroundColor,
        string? popupBackgroundUrl,
        string? iconUrl
    );
}

/// <summary>
/// Has the same two members as Rewards itself, which can thus name one skill directly or several in
/// its list.
/// </summary>
public sealed record Skill(string? skillName, long plusLevels);

public sealed record BundleTicket(string? ticketType, long quantity);
