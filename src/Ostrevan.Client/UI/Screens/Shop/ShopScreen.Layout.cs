/*
 * Lays out the shop screen and fills the toolbar and tab layout fields that the rest of the class
 * uses from Awake on.
 */
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Shop;

public sealed partial class ShopScreen
{
    [RegisterAs(ScreenIdentifier.Shop)]
    public static readonly Template<ShopScreen> Template = new(
        "ShopScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                ShopToolbar.Create(screen.translatableScreenNameKey = "menu.shop").As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("ShopTabLayout").As(out screen.tabLayout),
                BalanceFrame.Create().Margin(Ui.Margin, Ui.Gap, Ui.Margin, Ui.Gap),
                pager,
                OverlayVinneteComponent.Create(screen)
            )
    );

    /// <summary>
    /// The template's title argument is an assignment, so one key serves both the toolbar and the
    /// screen.
    /// </summary>
    private ShopToolbar toolbar;
    private TabLayout tabLayout;
}
