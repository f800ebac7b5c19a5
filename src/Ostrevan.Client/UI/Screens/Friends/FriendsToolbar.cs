using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The friends screen's top bar. Its first button opens and closes the side menu.</summary>
public sealed class FriendsToolbar : Toolbar
{
    private Button menuButton = null!;

    public event EventHandler OnMenuButtonClick = (_, _) => { };

    public static FriendsToolbar Create(string titleKey)
    {
        var toolbar = new FriendsToolbar();
        return Ui.Toolbar(toolbar, Ui.IconButton(Glyph.Menu).Named("MenuButton").As(out toolbar.menuButton), titleKey)
            .Named("FriendsToolbar");
    }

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

    private void RaiseMenuButtonClick() => OnMenuButtonClick(this, EventArgs.Empty);
}
