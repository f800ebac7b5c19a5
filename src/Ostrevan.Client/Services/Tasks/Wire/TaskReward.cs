/*
 * Describes a task's reward as the server sends it, with one flat record whose `kind`, and for
 * items also `collectionId`, tells TaskRewardReader which members to use.
 */
using Newtonsoft.Json;

namespace Ostrevan.Client.Services.Tasks.Wire;

/// <summary>
/// A new kind needs a member here and an arm in TaskRewardReader, or it yields no reward.
/// </summary>
internal enum RewardKind
{
    Null,
    CoinsReward,
    CashReward,
    RevenueManagerReward,
    SkillReward,
    VipReward,
    ItemReward,
    TravelTicketReward,
    PaperworkCertificateReward,
    ShareFragmentReward,
}

internal enum CollectionId
{
    Null,
    FRAMES,
    AVATARS,
}

internal sealed record TaskReward(Reward? reward, double? multiplier);

/// <param name="duration">In milliseconds.</param>
internal sealed record Reward(
    [property: JsonConverter(typeof(TolerantStringEnumConverter), RewardKind.Null)] RewardKind kind,
    long cash,
    long coins,
    long duration,
    long increase,
    string? skillName,
    BundleTickets? bundleTickets,
    long plusLevels,
    string? typeName,
    Dictionary<string, long>? certificates,
    Dictionary<string, long>? shareFragments,
    [property: JsonConverter(typeof(TolerantStringEnumConverter), CollectionId.Null)] CollectionId collectionId,
    string? itemId
);

internal sealed record BundleTickets(int bronze, int silver, int gold);
