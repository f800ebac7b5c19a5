using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Inventory;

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
        var inventory = await Service<IInventoryService>().GetInventory(Cts);
        if (Cts.IsCancellationRequested)
            return;

        if (!inventory.HasNoErrors)
        {
            ClosePopup();
            Popups.ShowFailure(inventory);
            return;
        }

        var items = inventory.Content ?? [];
        spinner.SetActive(false);
        noItemsNote.SetActive(items.Count == 0);
        foreach (var item in items)
            InventoryItemPrefab.Template.Instantiate(grid).Setup(item);
    }
}
