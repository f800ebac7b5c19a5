/*
 * Groups the rewards of one opened lootbox with its type and time of opening.
 */
namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>One opened lootbox.</summary>
public sealed record LootboxFinalize(List<LootboxFinalizeReward> Rewards, string? Type, DateTime FinalizedAt)
{
    /// <summary>
    /// Declared again to allow a setter; the initializer is what stores the constructor's argument.
    /// </summary>
    public List<LootboxFinalizeReward> Rewards { get; set; } = Rewards;
    public string? Type { get; set; } = Type;
    public DateTime FinalizedAt { get; set; } = FinalizedAt;

    /// <summary>A lootbox opened just now.</summary>
    public LootboxFinalize(List<LootboxFinalizeReward> Rewards, string? Type)
        : this(Rewards, Type, Time.UtcNow) { }
}
