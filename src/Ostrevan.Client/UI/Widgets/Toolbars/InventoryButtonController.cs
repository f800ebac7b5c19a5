namespace Ostrevan.Client.UI.Widgets.Toolbars;

public sealed class InventoryButtonController : View
{
    public static InventoryButtonController Create(string role = Role.OnDark) =>
        Ui.IconButton(Glyph.BagPersonal, role)
            .Named("InventoryButton")
            .OnClick(() =>
            {
                Popups.EnqueuePopup(PopupIdentifier.InventoryPopup);
            })
            .Object.Add<InventoryButtonController>();
}
