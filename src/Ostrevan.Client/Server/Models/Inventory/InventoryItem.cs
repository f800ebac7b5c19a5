namespace Ostrevan.Client.Server.Models.Inventory;

/// <summary>One entry of the player's inventory. Its "type" is compared without regard to case.</summary>
internal sealed record InventoryItem(
    string? type,
    long amount,
    string? quality,
    string? duration,
    long fragmentsRequired,
    string? venueId,
    string? venueCategoryId,
    InventoryItem.InventoryItemParams? displayParams
)
{
    public sealed record InventoryItemParams(string? icon, string? venueId, string? type, string? shortenTimeMS);
}
