/*
 * Builds the screen's tree and, while doing so, fills the two fields that the rest of the class
 * works through.
 */
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Marketplace;

public sealed partial class MarketplaceScreen
{
    /// <summary>
    /// TabLayout.Create hands out the pager that the last argument passes on, so the tab strip must
    /// stay ahead of it.
    /// </summary>
    [RegisterAs(ScreenIdentifier.Marketplace)]
    public static readonly Template<MarketplaceScreen> Template = new(
        "MarketplaceScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                MarketplaceToolbar.Create(screen.translatableScreenNameKey = "menu.marketplace").As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("MarketplaceTabLayout").As(out screen.tabLayout),
                BalanceFrame.Create().Margin(Ui.Margin, Ui.Gap, Ui.Margin, 0),
                pager
            )
    );

    private MarketplaceToolbar toolbar;
    private TabLayout tabLayout;
}
