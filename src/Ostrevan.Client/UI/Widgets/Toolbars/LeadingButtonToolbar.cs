namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>A top bar whose first button, back or the menu, tells its screen, which decides what the tap does.</summary>
public abstract class LeadingButtonToolbar : Toolbar
{
    protected Button LeadingButton { get; private set; } = null!;

    /// <param name="actions">The buttons after the title.</param>
    protected static T Create<T>(
        T toolbar,
        Glyph glyph,
        string buttonName,
        string titleKey,
        string name,
        params Node?[] actions
    )
        where T : LeadingButtonToolbar
    {
        var button = Ui.IconButton(glyph).Named(buttonName);
        toolbar.LeadingButton = button;
        return Ui.Toolbar(toolbar, button, titleKey, actions).Named(name);
    }

    protected override void OnEnable()
    {
        LeadingButton.Clicked += OnLeadingButtonClick;
        WhenDeactivated(() => LeadingButton.Clicked -= OnLeadingButtonClick);
    }

    protected abstract void OnLeadingButtonClick();
}
