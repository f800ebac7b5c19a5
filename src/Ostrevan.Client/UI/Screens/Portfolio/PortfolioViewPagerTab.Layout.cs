/*
 * Lays out the tab: the balance and top frames above one area that holds both the list and the
 * map, of which ShowMap shows one at a time. The As calls and the out argument fill the fields
 * below while the tree is built, so code that uses them must run after that.
 */
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Portfolio;

public sealed partial class PortfolioViewPagerTab
{
    public static readonly Template<PortfolioViewPagerTab> Template = new(
        "PortfolioViewPagerTab",
        tab =>
            Ui.Lines(
                Ui.Column(
                        BalanceFrame.Create().As(out tab.balanceFrame),
                        TopFrameController.Template.Build().As(out tab.topFrameController)
                    )
                    .Pad(Ui.Margin, 10, Ui.Margin, Ui.Gap),
                Ui.Area(
                        PortfolioListView
                            .Create(
                                tab,
                                Ui.Box(Role.Page, opacity: 0.6f).Named("ListOverlay").As(out tab.listOverlay),
                                out tab.swipeRefresh
                            )
                            .As(out tab.listView),
                        PortfolioMapView.Create(tab).As(out tab.mapView)
                    )
                    .Grow()
            )
    );

    private BalanceFrame balanceFrame;
    private TopFrameController topFrameController;
    private SwipeRefresh swipeRefresh;
    /// <summary>
    /// Placed inside the list but switched by the tab, which shows it when a refresh starts and
    /// hides it once the new data is in.
    /// </summary>
    private Image listOverlay;
    private PortfolioListView listView;
    private PortfolioMapView mapView;
}
