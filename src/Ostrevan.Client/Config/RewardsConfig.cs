using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.Config;

public sealed class RewardsConfig : Catalogue
{
    public List<RewardConfig?> Rewards { get; init; } = [];

    /// <summary>Without a subtype, the first reward of the type will do.</summary>
    public RewardConfig? GetRewardConfig(RewardType type, string? subtype = null) =>
        Rewards.Find(reward =>
            reward?.RewardType == type && (string.IsNullOrEmpty(subtype) || SameText(reward.RewardSubtype, subtype))
        ) ?? Miss<RewardConfig>($"There is no reward of type {type} and subtype {subtype} in config");

    public override IEnumerable<string> Validate() =>
        Rewards.IndexOf(null) is >= 0 and var empty
            ? [Problem($"there is empty reward registered at index {empty}")]
            : Rewards
                .CountBy(reward => (reward!.RewardType, reward.RewardSubtype))
                .Where(kind => kind.Value > 1)
                .Select(kind => Problem($"reward {kind.Key} is registered {kind.Value} times"));
}
