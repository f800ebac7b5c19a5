namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>Opens the inventory.</summary>
public class InventoryButtonController : View
{
    public static InventoryButtonController Create(string role = Role.OnDark) =>
        Create<InventoryButtonController>(role);

    protected static T Create<T>(string role)
        where T : InventoryButtonController, new() =>
        Ui.IconButton(Glyph.BagPersonal, role)
            .Named("InventoryButton")
            .OnClick(() => Popups.EnqueuePopup(PopupIdentifier.InventoryPopup))
            .Object.Add<T>();
}

/// <summary>The home screen's way into the inventory.</summary>
public sealed class InventorySectionButton : InventoryButtonController
{
    public static InventorySectionButton Create() => Create<InventorySectionButton>(Role.OnDark);
}
