using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

public sealed partial class BuyPropertiesScreen
{
    [RegisterAs(ScreenIdentifier.BuyProperties)]
    public static readonly Template<BuyPropertiesScreen> Template = new(
        "BuyPropertiesScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                BuyPropertiesToolbar
                    .Create(screen.TranslatableScreenNameKey = "menu.buy.properties")
                    .As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("BuyPropertiesTabLayout").As(out screen.tabLayout),
                BalanceFrame.Create().Margin(Ui.Margin, Ui.Gap, Ui.Margin, Ui.Gap),
                pager
            )
    );

    private BuyPropertiesToolbar toolbar;
    private TabLayout tabLayout;
}
