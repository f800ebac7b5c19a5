/*
 * Loads the player's inventory when the popup opens and fills the grid with one cell per item.
 * OnInstantiated records the visit and starts Load without waiting for it. A failed request closes
 * the popup and shows the failure instead.
 */
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Inventory;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Popups.Inventory;

public sealed partial class InventoryPopup : Popup
{
    public override void OnInstantiated(object? payload)
    {
        Track.Event("display_inventory", ("source_screen", Screens.CurrentScreenReference?.ID.ToString()));
        Load().Forget();
    }

    private async Task Load()
    {
        var inventory = await Service<IInventoryService>().GetInventory(Cts).Wanted(Cts);

        if (!inventory.HasNoErrors)
        {
            ClosePopup();
            Popups.ShowFailure(inventory);
            return;
        }

        // Missing content is treated as an empty inventory, so the note appears.
        var items = inventory.Content ?? [];
        noItemsNote.SetActive(items.Count == 0);
        // Grows by whole rows: 5 items need two rows and get 768, while 13 or more get the
        // four-row height. An empty inventory keeps one row.
        scrollView.Rect.FixedHeight = items.Count switch
        {
            <= 4 => CONTENT_HEIGHT_ONE_ROW,
            <= 8 => CONTENT_HEIGHT_TWO_ROWS,
            <= 12 => CONTENT_HEIGHT_THREE_ROWS,
            _ => CONTENT_HEIGHT_FOUR_ROWS,
        };
        foreach (var (index, item) in items.Index())
        {
            var cell = InventoryItemPrefab.Template.Instantiate(grid);
            // Must come before SetupTooltip, which takes its text key from the item stored here.
            cell.Setup(item);
            // The column decides the side: index 4 gives 0, the left edge, and index 7 gives 3,
            // the right edge.
            cell.SetupTooltip(
                (index % Columns) switch
                {
                    0 => Alignment.Left,
                    Columns - 1 => Alignment.Right,
                    _ => Alignment.Center,
                }
            );
        }
    }
}
