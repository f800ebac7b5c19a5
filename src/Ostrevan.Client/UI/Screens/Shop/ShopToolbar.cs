using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Shop;

/// <summary>The shop's top bar, whose menu button the screen answers.</summary>
public sealed class ShopToolbar : MenuButtonToolbar
{
    public event Action? OnMenuButtonClick;

    public static ShopToolbar Create(string titleKey) => Create(new ShopToolbar(), titleKey, "ShopToolbar");

    protected override void OnLeadingButtonClick() => OnMenuButtonClick?.Invoke();
}
