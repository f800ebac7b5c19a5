namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>A top bar whose first button opens and closes the side menu; a tablet, whose menu stays open, hides it.</summary>
public abstract class MenuButtonToolbar : LeadingButtonToolbar
{
    protected static T Create<T>(T toolbar, string titleKey, string name)
        where T : MenuButtonToolbar => Create(toolbar, Glyph.Menu, "MenuButton", titleKey, name);

    public override void ShowMenuButton(bool value)
    {
        base.ShowMenuButton(value);
        if (LeadingButton.Object.IsActive != value)
            LeadingButton.SetActive(value);
    }
}
