/*
 * Lays out the special shop tab: the notice for an empty shop, the offers, the coin bundles and
 * the two lootbox blocks. All five blocks start hidden, and the tab's loading code shows those
 * that have something in them, so the player sees no empty headings meanwhile.
 */
using Ostrevan.Client.UI.Screens.Shop.Offers;
using Ostrevan.Client.UI.Screens.Shop.Panes;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Screens.Shop;

public sealed partial class EventOffersViewPagerTab
{
    /// <summary>
    /// The coin heading and its pane share one column, so hiding coinBundlesBlock removes both. The
    /// scroll area is kept as well, because ScrollTo moves it.
    /// </summary>
    public static readonly Template<EventOffersViewPagerTab> Template = new(
        "EventOffersViewPagerTab",
        tab =>
            ShopPanes.TabPage(
                tab,
                out tab.scrollableArea,
                Ui.EmptyState(Glyph.CalendarStar, "shop.no.special.offers")
                    .Named("NoSpecialOffersText")
                    .Hidden()
                    .As(out tab.noSpecialOffersText),
                ShopOfferBlock.Template.Build().Hidden().As(out tab.offersWrapper),
                Ui.Column(ShopPanes.Section("shop.coins"), CoinBundlesPane.Create().As(out tab.coinBundlesPane))
                    .Named("SpecialCoins")
                    .Hidden()
                    .As(out tab.coinBundlesBlock),
                LootboxesPane.Template.Build().Hidden().As(out tab.lootboxPane),
                Ui.Column().Named("SpecialLootboxOffers").Hidden().As(out tab.specialLootboxOfferWrapper)
            )
    );

    /// <summary>
    /// Filled while Template builds the page, and null before that.
    /// </summary>
    private SceneObject noSpecialOffersText;
    private ShopOfferBlock offersWrapper;
    private CoinBundlesPane coinBundlesPane;
    private SceneObject coinBundlesBlock;
    private LootboxesPane lootboxPane;
    private SceneObject specialLootboxOfferWrapper;
    private CustomScrollRect scrollableArea;
}
