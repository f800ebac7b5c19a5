using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Popups.Inventory;

/// <summary>A cell of the inventory. A tap on it says what the item is for.</summary>
public sealed partial class InventoryItemPrefab : Component
{
    private InventoryItem? _item;

    public void Setup(InventoryItem item)
    {
        _item = item;
        icon.Sprite = item.Icon;
        nameText.Text = Texts.Get($"inventory.item.{item.Id}.name");
        amountText.Text =
            item.Type == InventoryItemType.ShareFragments
                ? $"{item.Amount:n0}/{item.ItemDetails.RequiredAmountToClaim:n0}"
                : $"{item.Amount:n0}";
    }

    /// <summary>Where the cell's bubble opens: above the cell, toward the middle from the edges.</summary>
    public void SetupTooltip(Alignment placement)
    {
        if (tooltip.GetTooltipOptions(0) is not { } options)
            return;

        if (_item is null)
            Log.Error("Cannot set tooltip content because inventory item is null. You should first setup Item");
        options.ContentTranslatableMessageKey = _item is null ? "unknown" : $"inventory.item.short.descr.{_item.Id}";
        options.TooltipHorizontalAlignment = options.TooltipArrowAlign = placement;
        (options.TooltipHorizontalOffset, options.ArrowDistanceFromEdge) = placement switch
        {
            Alignment.Left => (-35f, 100f),
            Alignment.Right => (35f, -100f),
            _ => (0f, 0f),
        };
        tooltip.UpdateTooltipOptions(options, 0);
    }
}
