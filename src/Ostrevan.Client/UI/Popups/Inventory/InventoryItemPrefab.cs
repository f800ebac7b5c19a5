using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Popups.Inventory;

/// <summary>A cell of the inventory. A tap on it says what the item is for.</summary>
public sealed partial class InventoryItemPrefab : Component
{
    private const float TooltipOffset = 12;

    private string _descriptionKey = "unknown";

    public void Setup(InventoryItem item)
    {
        icon.Sprite = item.Icon;
        nameText.Text = Texts.Get($"inventory.item.{item.Id}.name");
        amountText.Text =
            item.Type == InventoryItemType.ShareFragments
                ? $"{item.Amount:n0}/{item.ItemDetails.RequiredAmountToClaim:n0}"
                : $"{item.Amount:n0}";
        _descriptionKey = $"inventory.item.short.descr.{item.Id}";
    }

    /// <summary>Where the cell's bubble opens: toward the middle from the edges, and below a cell of the top row, where a bubble above would cover the sheet's title.</summary>
    public void SetupTooltip(Alignment placement, bool isInTopRow)
    {
        if (tooltip.GetTooltipOptions(0) is not { } options)
            return;

        options.TooltipVerticalPosition = isInTopRow ? TooltipPosition.Down : TooltipPosition.Up;
        tooltip.Align(placement, TooltipOffset);
    }

    private void Describe() => tooltip.Show(Texts.Get(_descriptionKey));
}
