/*
 * Builds a bag icon button whose tap queues the inventory popup at regular priority; the component
 * listens to the button from each enabling until it is deactivated.
 */
namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>Opens the inventory.</summary>
public class InventoryButtonController : View
{
    private Button _button = null!;

    public static InventoryButtonController Create(string role = Role.OnDark) =>
        Create<InventoryButtonController>(role);

    /// <summary>
    /// Adds the component to the button's own object, which is where Awake looks for the Button.
    /// </summary>
    protected static T Create<T>(string role)
        where T : InventoryButtonController, new() =>
        Ui.IconButton(Glyph.BagPersonal, role).Named("InventoryButton").Object.Add<T>();

    protected override void Awake() => _button = RequireComponent<Button>();

    protected override void OnEnable()
    {
        _button.Clicked += OpenInventory;
        WhenDeactivated(() => _button.Clicked -= OpenInventory);
    }

    private void OpenInventory() => Popups.EnqueuePopup(PopupIdentifier.InventoryPopup, null, PopupPriority.Regular);
}

/// <summary>The home screen's way into the inventory.</summary>
public sealed class InventorySectionButton : InventoryButtonController
{
    public static InventorySectionButton Create() => Create<InventorySectionButton>(Role.OnDark);
}
