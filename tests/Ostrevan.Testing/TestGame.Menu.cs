using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Engine.Scenes;

namespace Ostrevan.Testing;

public sealed partial class TestGame
{
    /// <summary>Taps the menu button, unless the menu is open already.</summary>
    public NavigationDrawer OpenMenu()
    {
        var drawer = Find<MenuScreen>().Drawer;
        if (drawer.State != NavigationDrawer.DrawerState.OPEN)
            Tap("MenuButton");
        return drawer;
    }

    /// <summary>Opens the side menu and taps the entry of that object name, such as "Marketplace" or "Mailbox".</summary>
    public void OpenFromMenu(string entry)
    {
        var named = OpenMenu()
            .GetComponentsInChildren<Engine.Controls.Button>()
            .FirstOrDefault(button => button.Object.Name == entry || button.Object.Parent?.Name == entry);
        Tap(named ?? throw new InvalidOperationException($"The menu shows no entry named \"{entry}\"."));
    }
}
