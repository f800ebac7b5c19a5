/*
 * Lists the gallery scenes of the dashboard's portfolio, plus its list cells drawn on a page of
 * their own. The tab scenes go through Tab, which opens the portfolio and then runs whatever taps
 * the scene adds, while the sort and filter popup is reached by taps from the same place. The two
 * cell scenes share Cells, which rewrites a few of the player's holdings so that one list shows
 * several states, and fills that list only once its page has started.
 */
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class PortfolioScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            Tab("portfolio", _ => { }),
            Tab("portfolio-empty", _ => { }) with
            {
                Account = Account.Guest,
            },
            Tab("portfolio-compact", game => game.Tap("CompactModeButton")),
            Tab(
                "portfolio-map",
                game =>
                {
                    game.OpenPortfolioMap();
                    game.TapPortfolioPin();
                }
            ),
            GalleryScene.Popup(
                PopupIdentifier.PortfolioSortAndFilter,
                game =>
                {
                    // The taps go from the portfolio to the popup and then into its profit row, so
                    // the popup is shown with a sorting already chosen.
                    game.OpenPortfolio();
                    game.Tap("FilterButton");
                    game.Tap("SortingElement-portfolio.sort.profit/ArrowButton");
                    game.Tap("ProfitDescending");
                }
            ),
            GalleryScene.Widgets("PortfolioCells", game => Cells(game, isCompact: false)),
            GalleryScene.Widgets("PortfolioCompactCells", game => Cells(game, isCompact: true)),
        ];

    /// <summary>
    /// The extra step runs after the portfolio is open, so its taps can count on that screen. An
    /// empty step leaves the portfolio as it opens.
    /// </summary>
    private static GalleryScene Tab(string state, Action<TestGame> then) =>
        GalleryScene.Screen(
            ScreenIdentifier.Dashboard,
            game =>
            {
                game.OpenPortfolio();
                then(game);
            }
        ) with
        {
            State = state,
        };

    /// <summary>A holding on auction, one in paperwork, and a locked one with a bonus; then one of the mascot's.</summary>
    private static Node Cells(TestGame game, bool isCompact)
    {
        // Keeps the last four holdings, so the player must have at least four: with three, ^4
        // would fall before the start and throw.
        var holdings = game.Await(game.Service<IPortfolioService>().GetPortfolio(0, null, null, null)).Content![^4..];
        // Counted from the game's clock rather than the machine's, so the cells have 1 hour 35
        // minutes left whenever the gallery runs.
        var soon = game.Clock.GetUtcNow().UtcDateTime.AddMinutes(95);
        holdings[0].MarketplaceDetails = new(soon, HighestBid: 48_200, BidsCount: 3, Shares: 25);
        // Copies the details already there and changes two of them, so this holding must be in
        // paperwork to begin with; a null here would throw.
        holdings[1].PaperworkDetails = holdings[1].PaperworkDetails! with
        {
            PaperworkFinishTime = soon,
            InstantFinishCoinsCost = 19,
        };
        (holdings[2].IsOfferLocked, holdings[2].PropertyBonus) = (
            true,
            new(null, 10, PropertyBonusType.DecreaseConstructionTime, isOwned: true)
        );

        // Each row's PoolElementIndex finds its holding again when a cell is filled, so index 3,
        // the last of the four, gets the mascot's options while 0 to 2 keep the shared ones.
        var list = PortfolioRows.CreateList();
        var options = new PortfolioOptions { VipTier = VipTier.Gold };
        var page = Ui.Area(Ui.Screen(list))
            .With(
                new OnFirstFrame(() =>
                    list.Setup(
                        holdings.Select(holding => PortfolioRows.RowFor(holding, options, isCompact)),
                        (cell, row) =>
                            ((IPortfolioListElement)cell).UpdateContent(
                                holdings[row.PoolElementIndex],
                                options with
                                {
                                    IsOrwickAccount = row.PoolElementIndex == 3,
                                }
                            )
                    )
                )
            );
        return page;
    }

    /// <summary>
    /// Holds the action back until the component starts, so Cells can build and return the page
    /// before the list is filled.
    /// </summary>
    private sealed class OnFirstFrame(Action action) : Component
    {
        protected override void Start() => action();
    }
}
