using Ostrevan.Client.UI.Widgets.Menu;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>A main screen, which carries the side menu. Its layout starts with <see cref="Ui.MenuScreen"/>.</summary>
public abstract class MenuScreen : ScreenCanvas
{
    public NavigationDrawer Drawer { get; internal set; } = null!;

    /// <summary>What this screen is given when the player comes back from the profile or the mailbox.</summary>
    protected virtual IScreenPayload? MenuPayload => null;

    /// <summary>False for a screen that refreshes the side menu itself, at its own step of entering.</summary>
    protected virtual bool RefreshesMenuOnEnter => true;

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // A screen that knows its identifier sets its menu up as it is made; the others here.
        if (!Drawer.IsSetUp)
            Drawer.Setup(Screens.CurrentScreenReference!.Value.ID);

        // Also for a menu dragged open before the menu button was ever pressed.
        Drawer.ScreenPayload = MenuPayload;

        // A source of its own, because screens renew theirs whenever they reload.
        if (RefreshesMenuOnEnter)
            RefreshMenu(CancellationTokenSource.CreateLinkedTokenSource(WhileActive));
    }

    /// <summary>Reads again what the side menu shows: the player, the news and the badges of its entries.</summary>
    protected void RefreshMenu(CancellationTokenSource cts) =>
        NavigationDrawerDataController.RefreshNavigationDrawer(Drawer, cts);

    /// <summary>Collapses a menu that is not at rest collapsed; opens a collapsed one, which is told where to come back to.</summary>
    public void ToggleMenu()
    {
        if (Drawer.State != NavigationDrawer.DrawerState.COLLAPSED)
        {
            Drawer.Collapse();
            return;
        }

        Drawer.ScreenPayload = MenuPayload;
        Drawer.Open();
    }
}
