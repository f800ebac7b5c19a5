/*
 * Lays out the nearby tab: a top frame over a refreshable area that holds the list, the map and
 * the location permission notice. The template also attaches the reward and lootbox controllers
 * and stores each part in a field, which the tab's loading and event code then uses.
 */
using Ostrevan.Client.UI.Screens.BuyProperties.Finds;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

public sealed partial class NearbyPropertiesViewPagerTab
{
    /// <summary>
    /// The map and the notice start hidden. ActivateView later chooses between list and map, while
    /// the permission check alone turns the notice on and off.
    /// </summary>
    public static readonly Template<NearbyPropertiesViewPagerTab> Template = new(
        "NearbyViewPagerTab",
        tab =>
            Ui.Lines(
                    TopFrameController.Template.Build().Margin(Ui.Margin, 0, Ui.Margin, Ui.Gap).As(out tab.topFrame),
                    Ui.Refreshable(
                            NearbyListView.Template.Build().As(out tab.listView),
                            NearbyMapView.Template.Build().Hidden().As(out tab.mapView),
                            PermissionNotice().Hidden().As(out tab.gpsPermissionNeededFrame)
                        )
                        .As(out tab.swipeRefresh)
                )
                .With(new NearbyRewardsController(), out tab.nearbyRewardsController)
                .With(new NearbyLootboxController(), out tab.nearbyLootboxController)
    );

    /// <summary>
    /// These are assigned through the template's out arguments, so they hold nothing until it has
    /// built the tab.
    /// </summary>
    private TopFrameController topFrame;
    private SwipeRefresh swipeRefresh;
    private NearbyListView listView;
    private NearbyMapView mapView;
    private SceneObject gpsPermissionNeededFrame;
    private NearbyRewardsController nearbyRewardsController;
    private NearbyLootboxController nearbyLootboxController;

    /// <summary>
    /// The button opens the system settings; on return, OnPause sees the notice still active and
    /// refreshes.
    /// </summary>
    private static SceneObject PermissionNotice() =>
        Ui.Column(
                Ui.Art("orwick/searching", 150),
                Ui.Text("nearby.permission.title", TextStyle.Heading).Centered(),
                Ui.Text("nearby.permission.text", TextStyle.Hint).Centered(),
                Ui.Button("nearby.permission.settings")
                    .Named("SettingsButton")
                    .Margin(top: Ui.Gap)
                    .OnClick(LocationPermissionChecker.OpenSettings)
            )
            .Named("GpsPermissionNeededFrame")
            .Gap(Ui.Margin)
            .Pad(36, 0, 36, 48)
            .Justify(Align.Center)
            .On(Role.Page)
            .Touchable();
}
