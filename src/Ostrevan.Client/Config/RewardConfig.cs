using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.Config;

/// <summary>How one kind of reward looks and what it is called.</summary>
public sealed class RewardConfig
{
    public RewardType RewardType { get; init; }
    public string? RewardSubtype { get; init; }
    public Sprite? RewardIcon { get; init; }
    public Sprite? RewardImage { get; init; }
    public string? RewardNameTranslationKey { get; init; }
    public MonthlyTaskProperties MonthlyTaskProperties { get; init; } = new();
}
