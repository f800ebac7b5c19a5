using Ostrevan.Client.Models.Common;

namespace Ostrevan.Client.Models.NearbyRewards;

public enum ClaimType
{
    Null,
    BasicNearbyRewardClaim,
    BonusNearbyRewardClaim,
}

public sealed record NearbyRewardsSearch(List<NearbyReward> NearbyRewards);

/// <summary>A seasonal reward that lies on the map, perhaps in several places.</summary>
public sealed record NearbyReward(
    string RewardId,
    RewardKind RewardKind,
    Location[] Locations,
    Sprite? MapIcon,
    List<RewardDetails> RewardsDetails
)
{
    public RewardDetails? Basic =>
        RewardsDetails.Find(details => details.ClaimType == ClaimType.BasicNearbyRewardClaim);
    public RewardDetails? Bonus =>
        RewardsDetails.Find(details => details.ClaimType == ClaimType.BonusNearbyRewardClaim);
}

/// <summary>What one token claims.</summary>
public sealed record RewardDetails(ClaimType ClaimType, string? Token, List<Reward> Rewards)
{
    public long? Coins => Rewards.FirstOrDefault()?.Coins;
}
