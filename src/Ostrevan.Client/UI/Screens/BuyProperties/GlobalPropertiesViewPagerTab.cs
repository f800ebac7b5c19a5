/*
 * Loads the venues of the global list with their category availability and shows them on a map.
 * Entering the tab shows the map and starts a programmatic refresh, whose handler clears the map's
 * list, awaits RefreshUI and then reports the pull done. The map is given the tab itself, and is
 * told to redraw its markers only after the new venues are stored. A tap on a venue hides the map
 * and visits the venue with the availability kept from the last successful load.
 */
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

/// <summary>The venues that can be had from anywhere, on a map of the world.</summary>
public sealed class GlobalPropertiesViewPagerTab
    : ViewPagerTab<GlobalPropertiesViewPagerTab.IGlobalPropertiesViewPagerTabListener>,
        GlobalMapView.IGlobalMapView
{
    /// <summary>What the tab needs of the screen that hosts it.</summary>
    public interface IGlobalPropertiesViewPagerTabListener : IBuyPropertiesTabListener;

    public static readonly Template<GlobalPropertiesViewPagerTab> Template = new(
        "GlobalViewPagerTab",
        tab => Ui.Refreshable(GlobalMapView.Template.Build().Hidden().As(out tab.mapView)).As(out tab.swipeRefresh)
    );

    private SwipeRefresh swipeRefresh = null!;
    private GlobalMapView mapView = null!;
    private List<GlobalCategoryAvailability>? _globalCategoryAvailabilities;
    private BuyPropertiesScreen.Payload? _payload;

    public NearbyProperty[] Properties { get; private set; } = [];
    public GeoPoint? MapCenter { get; private set; }

    /// <summary>False while a load runs, and after one that failed; true after one that succeeded.</summary>
    public bool IsPopulated { get; private set; }

    protected override string ListenerError => "Invalid IViewPagerTabListener interface.";

    public override void OnEnter()
    {
        base.OnEnter();
        Track.Event("display_global_properties");
        // A missing payload, or one of another type, becomes null here and leaves MapCenter null;
        // both are set before Show hands the tab to the map.
        _payload = Listener?.Payload as BuyPropertiesScreen.Payload;
        MapCenter = _payload?.NearbyPropertiesOptions?.MapCenter;
        Listener?.OnMapBecomeVisible();
        mapView.Show(this);
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        swipeRefresh.ReleaseRefreshing();
        mapView.Hide();
    }

    protected override void OnEnable()
    {
        swipeRefresh.OnRefresh += HandleOnRefresh;
        mapView.OnPropertyClick += HandleOnPropertyClick;
        // Taking the handlers off on deactivation keeps a later OnEnable from adding them twice,
        // which would load twice for one pull.
        WhenDeactivated(() =>
        {
            swipeRefresh.OnRefresh -= HandleOnRefresh;
            mapView.OnPropertyClick -= HandleOnPropertyClick;
        });
    }

    private void HandleOnRefresh(Action done) => HandlePull(done).Forget();

    private void HandleOnPropertyClick(NearbyProperty venue)
    {
        mapView.Hide();
        Screens.Visit(
            venue,
            new(venue.PropertyInfo, 0, false, _globalCategoryAvailabilities),
            new(venue.PropertyInfo, 0, false)
        );
    }

    private async Task HandlePull(Action done)
    {
        mapView.ClearPropertiesList();
        await RefreshUI().Logged(ViewRequests.RefreshFailureAsLogged);
        done();
    }

    public async Task RefreshUI()
    {
        var cts = RenewCts();
        IsPopulated = false;
        var service = Service<IPropertiesService>();
        // Both requests start before anything is awaited, so they run side by side with the
        // balance, whose result is not read here.
        var (venues, windows) = (service.GetGlobalProperties(cts), service.GetGlobalCategoriesAvailability(cts));
        await Task.WhenAll(venues, windows, Service<IUserProfileService>().GetPlayerBalance(cts)).Wanted(cts);
        // A failed reply leaves early with the old Properties kept and IsPopulated still false;
        // HandlePull then goes on to call done.
        if ((await venues).HandleFailure() || (await windows).HandleFailure())
            return;

        (Properties, _globalCategoryAvailabilities) = ((await venues).Content ?? [], (await windows).Content);
        mapView.UpdateMarkersOnMap();
        IsPopulated = true;
    }
}
