/*
 * Pairs a nullable reward id with the rewards gained for it, where each reward has a type and
 * nullable coin and cash amounts.
 */
namespace Ostrevan.Client.Models.NearbyRewards;

public enum RewardType
{
    Null,
    Coin,
    Cash,
}

public sealed record Reward(RewardType RewardType, long? Coins, long? Cash);

public sealed class NearbyRewardsClaim(string? rewardId)
{
    public string? RewardId { get; set; } = rewardId;
    public List<Reward> Rewards = [];
}
