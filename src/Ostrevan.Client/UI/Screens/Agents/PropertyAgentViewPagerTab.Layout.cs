/*
 * Builds the tab's tree: the top frame stands above a swipe-to-refresh area that holds both the
 * list and the map, with the map hidden at first. The two nearby controllers are attached to the
 * same root. The build fills the private fields through its out arguments, so code that uses them
 * must run after it.
 */
using Ostrevan.Client.UI.Screens.BuyProperties.Finds;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Agents;

public sealed partial class PropertyAgentViewPagerTab
{
    public static readonly Template<PropertyAgentViewPagerTab> Template = new(
        "PropertyAgentViewPagerTab",
        tab =>
            Ui.Lines(
                    TopFrameController.Template.Build().Margin(Ui.Margin, 0, Ui.Margin, Ui.Gap).As(out tab.topFrame),
                    Ui.Refreshable(
                            PAListView.Template.Build().As(out tab.listView),
                            PAMapView.Template.Build().Hidden().As(out tab.mapView)
                        )
                        .As(out tab.swipeRefresh)
                )
                .With(new NearbyRewardsController(), out tab.nearbyRewardsController)
                .With(new NearbyLootboxController(), out tab.nearbyLootboxController)
    );

    /// <summary>
    /// Null until the template has been built; null! only quiets the compiler.
    /// </summary>
    private TopFrameController topFrame = null!;
    private SwipeRefresh swipeRefresh = null!;
    private PAListView listView = null!;
    private PAMapView mapView = null!;
    private NearbyRewardsController nearbyRewardsController = null!;
    private NearbyLootboxController nearbyLootboxController = null!;
}
