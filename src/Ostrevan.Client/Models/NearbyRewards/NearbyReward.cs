/*
 * Models the rewards found near the player, each with its places and a list of claims. The list
 * starts empty and is filled after construction; Basic and Bonus search it by claim type at each
 * read.
 */
using Ostrevan.Client.Models.Common;

namespace Ostrevan.Client.Models.NearbyRewards;

public enum ClaimType
{
    Null,
    BasicNearbyRewardClaim,
    BonusNearbyRewardClaim,
}

public sealed class NearbyRewardsSearch
{
    public List<NearbyReward> NearbyRewards = [];
}

/// <summary>A seasonal reward that lies on the map, perhaps in several places.</summary>
public sealed class NearbyReward(string rewardId, RewardKind rewardKind, Location[] locations, Sprite? mapIcon)
{
    public Sprite? MapIcon = mapIcon;
    public string RewardId { get; set; } = rewardId;
    public RewardKind RewardKind { get; set; } = rewardKind;
    public Location[] Locations { get; set; } = locations;
    public List<RewardDetails> RewardsDetails = [];

    /// <summary>
    /// Gives the first match, or null if no claim of that type has been added.
    /// </summary>
    public RewardDetails? Basic =>
        RewardsDetails.Find(details => details.ClaimType == ClaimType.BasicNearbyRewardClaim);
    public RewardDetails? Bonus =>
        RewardsDetails.Find(details => details.ClaimType == ClaimType.BonusNearbyRewardClaim);
}

/// <summary>What one token claims.</summary>
public sealed class RewardDetails(ClaimType claimType, string? token)
{
    public ClaimType ClaimType = claimType;
    public string? Token = token;
    public List<Reward> Rewards = [];

    /// <summary>
    /// Looks at the first reward only, without summing: coins of 50 and 20 give 50. An empty list
    /// gives null.
    /// </summary>
    public long? Coins => Rewards.FirstOrDefault()?.Coins;
}
