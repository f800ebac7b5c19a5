namespace Ostrevan.Client.Models.NearbyRewards;

public enum RewardType
{
    Null,
    Coin,
    Cash,
}

public sealed record Reward(RewardType RewardType, long? Coins, long? Cash);

public sealed record NearbyRewardsClaim(string? RewardId, List<Reward> Rewards);
