using Ostrevan.Client.Models.Common;

namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>A lootbox on the map.</summary>
/// <param name="RefreshAt">When it expires.</param>
/// <param name="InClaimableRange">The server's verdict that the player is close enough.</param>
public sealed record LootboxNearby(
    string? LootboxId,
    string Type,
    Location Location,
    DateTime RefreshAt,
    bool InClaimableRange,
    bool IsClaimed,
    LootboxesConfig.NearbySingleLootboxConfig Config
)
{
    public bool CanCollect => !string.IsNullOrEmpty(LootboxId);
}
