using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Shop;

/// <summary>The shop's top bar, whose menu button the screen answers.</summary>
public sealed class ShopToolbar : Toolbar
{
    private Button menuButton = null!;

    public event Action? OnMenuButtonClick;

    public static ShopToolbar Create(string titleKey)
    {
        var toolbar = new ShopToolbar();
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.Menu)
                .Named("MenuButton")
                .OnClick(() => toolbar.OnMenuButtonClick?.Invoke())
                .As(out toolbar.menuButton),
            titleKey
        );
    }

    public override void ShowMenuButton(bool value)
    {
        base.ShowMenuButton(value);
        if (menuButton.Object.IsActive != value)
            menuButton.SetActive(value);
    }

    protected override void Awake() => ShowMenuButton(!ScreenCanvas.IsTabletDisplay());
}
