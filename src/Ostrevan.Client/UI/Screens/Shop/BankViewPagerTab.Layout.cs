/*
 * Lays out the everyday shop tab as one page, from the daily reward card down to the free coins,
 * and keeps the panes in fields for the tab's loading and event code. The order of the arguments
 * is the order of the panes on the page.
 */
using Ostrevan.Client.UI.Screens.DailyReward;
using Ostrevan.Client.UI.Screens.Shop.Offers;
using Ostrevan.Client.UI.Screens.Shop.Panes;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Screens.Shop;

public sealed partial class BankViewPagerTab
{
    /// <summary>
    /// Building the page is what fills the pane fields, through the As(out ...) calls, so a pane
    /// added here needs its own As before the tab can load or listen to it. The free VIP pass
    /// starts hidden, because whether it can be claimed is known only once the catalogue has
    /// arrived.
    /// </summary>
    public static readonly Template<BankViewPagerTab> Template = new(
        "BankViewPagerTab",
        tab =>
            ShopPanes.TabPage(
                tab,
                out _,
                Ui.Row(
                        Ui.Art("rewards/gift", 40),
                        Ui.Lines(
                                // Beside a countdown in longer units, a long word may have to give way a little.
                                Ui.Text("shop.daily.reward", TextStyle.Strong with { Lines = 1, Shrinks = true }),
                                Ui.Text("shop.daily.reward.hint", TextStyle.Caption)
                            )
                            .Grow(),
                        DailyRewardButton.Create().MinWidth(96).As(out tab.dailyRewardButtonScript)
                    )
                    .Gap(10)
                    .Pad(Ui.Margin, 10)
                    .OnCard(),
                ShopOfferBlock.Template.Build().As(out tab.offersRT),
                FreeVIPPassPane.Template.Build().Hidden().As(out tab.freeVipPassPane),
                ShopPanes.Section("shop.coins"),
                CoinBundlesPane.Create().As(out tab.coinBundlesPane),
                IncomeManagerPane.Template.Build().As(out tab.rentManagerPane),
                BankVipWrapper.Template.Build().As(out tab.vipPane),
                TicketsPane.Template.Build().As(out tab.ticketsPane),
                FreeCoinsPane.Template.Build().As(out tab.freeCoinsPane)
            )
    );

    /// <summary>
    /// None of these has an initializer: they are null until Template has run its builder on the
    /// tab.
    /// </summary>
    private DailyRewardButton dailyRewardButtonScript;
    private ShopOfferBlock offersRT;
    private FreeVIPPassPane freeVipPassPane;
    private CoinBundlesPane coinBundlesPane;
    private IncomeManagerPane rentManagerPane;
    private BankVipWrapper vipPane;
    private TicketsPane ticketsPane;
    private FreeCoinsPane freeCoinsPane;
}
