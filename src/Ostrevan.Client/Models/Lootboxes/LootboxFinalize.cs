namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>One opened lootbox.</summary>
public sealed record LootboxFinalize(List<LootboxFinalizeReward> Rewards, string? Type, DateTime FinalizedAt);
