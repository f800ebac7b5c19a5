/*
 * Builds a tab's node tree and fills the fields that the loading code drives. The list, the empty
 * state and the overlay sit inside the swipe refresh, and the two floating buttons beside it are
 * made only when filters are wanted. The order of Rows is a contract with RowFor, which computes a
 * row's type id as a position in that array.
 */
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Labels;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Marketplace;

public abstract partial class MarketplaceViewPagerTab
{
    private SwipeRefresh swipeRefresh = null!;
    private CustomObjectPool auctionsScrollList = null!;
    /// <summary>
    /// Null, like the two fields below, on a tab laid out without filters; hence the
    /// null-conditional calls in the loading code.
    /// </summary>
    private FloatingActionButton? floatingActionButton;
    private NotificationDot? filtersOnDot;
    private EventPropertiesFilterOutFloatingButton? eventPropertiesFilterOutFloatingButton;
    /// <summary>
    /// Load shows it on starting and hides it once the new rows are laid out.
    /// </summary>
    private Image overlay = null!;
    /// <summary>
    /// PopulateList shows or hides it by whether any row is left after null listings are dropped.
    /// </summary>
    private SceneObject noAuctions = null!;

    /// <summary>The four kinds of row, by type id: full, compact, and each again with the venue's bonus.</summary>
    private static readonly ITemplate<PoolPrefab>[] Rows =
    [
        AuctionListElement.Template,
        AuctionListCompactElement.Template,
        AuctionListElement.TemplateWithBonus,
        AuctionListCompactElement.TemplateWithBonus,
    ];

    /// <param name="withFilters">The tab of all listings filters them and can hide an event's categories.</param>
    protected static Node Layout(MarketplaceViewPagerTab tab, string emptyKey, bool withFilters) =>
        Ui.Area(
                Ui.Refreshable(
                        Ui.List(Rows)
                            .Named("AuctionsScrollView")
                            .As(out tab.auctionsScrollList)
                            .ClearOfFloatingButtons(),
                        Ui.EmptyState(Glyph.Gavel, emptyKey).Named("NoAuctions").Hidden().AsObject(out tab.noAuctions),
                        Ui.Box(Role.Page, opacity: 0.6f).Named("Overlay").Hidden().As(out tab.overlay)
                    )
                    .As(out tab.swipeRefresh),
                withFilters
                    ? FloatingActionButton
                        .Create(Glyph.FilterVariant)
                        .Named("FilterButton")
                        .Pin(Anchor.Bottom, y: 16)
                        .Holding(NotificationDot.Create(12).Pin(Anchor.TopRight).Set(dot => tab.filtersOnDot = dot))
                        .Set(button => tab.floatingActionButton = button)
                    : null,
                withFilters
                    ? EventPropertiesFilterOutFloatingButton
                        .Create()
                        .Named("EventFilterButton")
                        .Pin(Anchor.Bottom, x: 70, y: 22)
                        .Hidden()
                        .Set(button => tab.eventPropertiesFilterOutFloatingButton = button)
                    : null
            )
            .Add(tab);
}
