/*
 * Lays out the screen from top to bottom as toolbar, tab bar, balance area and pager, and keeps
 * the pieces that the rest of the class works with in fields.
 */
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Client.UI.Widgets.Tickets;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

public sealed partial class BuyPropertiesScreen
{
    /// <summary>
    /// TabLayout.Create hands out the pager that is placed last, so the tab bar has to be created
    /// before that argument is read.
    /// </summary>
    [RegisterAs(ScreenIdentifier.BuyProperties)]
    public static readonly Template<BuyPropertiesScreen> Template = new(
        "BuyPropertiesScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                BuyPropertiesToolbar
                    .Create(screen.translatableScreenNameKey = "menu.buy.properties")
                    .As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("BuyPropertiesTabLayout").As(out screen.tabLayout),
                Ui.Overlay(
                        BalanceFrame.Create().As(out screen.balanceFrame),
                        TicketsBalanceBar.Template.Build().As(out screen.ticketsBalanceBar)
                    )
                    .Margin(Ui.Margin, Ui.Gap, Ui.Margin, Ui.Gap),
                pager
            )
    );

    private BuyPropertiesToolbar toolbar;
    private TabLayout tabLayout;
    private BalanceFrame balanceFrame;
    private TicketsBalanceBar ticketsBalanceBar;

    /// <summary>
    /// The two bars share one overlay, so they are switched together and exactly one is active
    /// after each call.
    /// </summary>
    private void ShowTickets(bool areShown)
    {
        ticketsBalanceBar.SetActive(areShown);
        balanceFrame.SetActive(!areShown);
    }
}
