namespace Ostrevan.Client.Models.Personalisation;

/// <summary>The terms on which the player can have an avatar or a frame. It is not sold for a currency whose price is null.</summary>
public abstract class PersonalItem : IUnlockConditionItem
{
    public long? CoinsPrice { get; set; }
    public long? CashPrice { get; set; }
    public string? CollectionID { get; set; }
    public bool IsUnlocked { get; set; }
    public long ItemsCount { get; set; }
    public long MaxAllowedItemsCount { get; set; }
    public List<UnlockConditionType>? ConditionsTypes { get; set; }
    public string? UnlockMessage { get; set; }
}
