using Ostrevan.Client.UI.Widgets.Menu;

namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>Flattens a rounded toolbar's corners as the side menu opens.</summary>
public sealed class ToolbarApperanceController(NavigationDrawer navigationDrawer, Toolbar toolbar) : View
{
    protected override void OnEnable()
    {
        navigationDrawer.OnPositionChanged += Flatten;
        WhenDeactivated(() => navigationDrawer.OnPositionChanged -= Flatten);
        if (navigationDrawer.Mode == NavigationDrawer.ShowMode.UNHIDEABLE)
            Flatten(1);
    }

    private void Flatten(float openness)
    {
        if (toolbar.IsSeparated)
            toolbar.SetRoundness(openness);
    }
}
