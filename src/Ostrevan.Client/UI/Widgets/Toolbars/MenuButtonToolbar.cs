namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>A top bar whose first button opens and closes the side menu. The screen hears the taps and acts.</summary>
public abstract class MenuButtonToolbar : Toolbar
{
    private Button menuButton = null!;

    protected static T Create<T>(T toolbar, string titleKey, string name)
        where T : MenuButtonToolbar =>
        Ui.Toolbar(toolbar, Ui.IconButton(Glyph.Menu).Named("MenuButton").As(out toolbar.menuButton), titleKey)
            .Named(name);

    public override void ShowMenuButton(bool value)
    {
        base.ShowMenuButton(value);
        if (menuButton.Object.IsActive != value)
            menuButton.SetActive(value);
    }

    protected override void OnEnable()
    {
        menuButton.Clicked += RaiseMenuButtonClick;
        WhenDeactivated(() => menuButton.Clicked -= RaiseMenuButtonClick);
    }

    protected abstract void RaiseMenuButtonClick();
}
