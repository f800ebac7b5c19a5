namespace Ostrevan.Client.Models.Inventory;

public enum InventoryItemType
{
    Unknown,
    Tickets,
    Certificates,
    ShareFragments,
}

/// <param name="Id">The item's quality or, for share fragments, its venue.</param>
public sealed record InventoryItem(
    InventoryItemType Type,
    string? Id,
    Sprite? Icon,
    long Amount,
    InventoryItem.Details ItemDetails
)
{
    /// <param name="RequiredAmountToClaim">The fragments that make up the shares; 0 for the other types.</param>
    public sealed record Details(long RequiredAmountToClaim, string VenueId, TimeSpan Duration);
}
