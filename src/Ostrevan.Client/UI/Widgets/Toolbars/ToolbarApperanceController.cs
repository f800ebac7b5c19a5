/*
 * Passes the drawer's reported position straight to the toolbar's corner rounding while enabled.
 */
using Ostrevan.Client.UI.Widgets.Menu;

namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>Flattens a rounded toolbar's corners as the side menu opens.</summary>
public sealed class ToolbarApperanceController(NavigationDrawer navigationDrawer, Toolbar toolbar) : View
{
    protected override void OnEnable()
    {
        navigationDrawer.OnPositionChanged += toolbar.SetRoundness;
        WhenDeactivated(() => navigationDrawer.OnPositionChanged -= toolbar.SetRoundness);
        // Flat at once, without waiting for a position change: 1 brings a separated toolbar's
        // radius to 0.
        if (navigationDrawer.Mode == NavigationDrawer.ShowMode.UNHIDEABLE)
            toolbar.SetRoundness(1);
    }
}
