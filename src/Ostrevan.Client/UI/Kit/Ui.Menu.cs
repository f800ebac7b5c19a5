using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    /// <summary>As <see cref="Screen"/>, with the side menu.</summary>
    public static SceneObject MenuScreen(MenuScreen screen, params Node?[] children)
    {
        var root = Screen(children);
        var toolbar = root.GetComponentInChildren<Toolbar>(includeInactive: true);
        screen.Drawer = NavigationDrawer.AddTo(root);
        // Only a separated bar has corners for the menu to flatten; a flat one would answer each move with a warning.
        if (toolbar is { isSeparated: true })
            toolbar.With(new ToolbarApperanceController(screen.Drawer, toolbar));
        return root;
    }

    /// <summary>A top bar that starts with the menu button.</summary>
    public static Toolbar MenuToolbar(string? titleKey, params Node?[] actions) =>
        Toolbar(new PlainToolbar(), MenuButton(), titleKey, actions);

    /// <summary>Opens and closes the menu of the screen that holds it. On a tablet the menu is always there, so it hides.</summary>
    public static Button MenuButton() =>
        IconButton(Glyph.Menu)
            .Named("MenuButton")
            .As(out var button)
            .OnClick(() => button.GetComponentInParents<MenuScreen>()?.ToggleMenu())
            .Set(self => self.SetActive(!ScreenCanvas.IsTabletDisplay()));
}
