/*
 * Runs the nearby tab: it decides when to load, whether the location may be asked for, and which
 * of the list and the map is shown. Entering draws the chosen view from the data already held,
 * then starts a refresh. Refreshes go through the swipe-refresh to HandlePull and Reload, which
 * check the permission, follow the location and end in RefreshUI; a new location also leads there
 * directly. Leaving cancels the stay and the timer, so work begun during one visit does not carry
 * on into the next.
 */
using Ostrevan.Client.Auxiliary.Observables;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Native;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.UI.Popups.Skills;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

/// <summary>The venues around the player, as a list or on a map. It owns the data, and its two views draw them.</summary>
public sealed partial class NearbyPropertiesViewPagerTab
    : ViewPagerTab<NearbyPropertiesViewPagerTab.INearbyPropertiesViewPagerTabListener>,
        NearbyListView.INearbyListView,
        NearbyMapView.INearbyMapView
{
    /// <summary>What the tab needs of the screen that hosts it.</summary>
    public interface INearbyPropertiesViewPagerTabListener : IBuyPropertiesTabListener;

    /// <summary>
    /// Lasts from OnEnter to OnExit, or less if the tab is deactivated. It bounds the following of
    /// the location and tells the permission check whether the player has left meanwhile.
    /// </summary>
    private CancellationTokenSource? _stay;
    private NearbyViewType _nearbyViewState;
    private BuyPropertiesScreen.Payload? _payload;
    private Observer<LocationModel?>? _locationObserver;
    /// <summary>
    /// Set by RefreshWithoutPermission and cleared by the first load that runs without a location.
    /// </summary>
    private bool _shouldRefreshWithoutPermission;

    private enum NearbyViewType
    {
        /// <summary>
        /// As the first value this is the default, so the tab opens on the list until the map is
        /// chosen; the choice then outlives a visit.
        /// </summary>
        LIST,
        MAP,
    }

    public GeoPoint? MapCenter { get; private set; }
    public bool IsCompactModeActive => Listener.IsCompactModeActive;

    private static IGPSService Gps => Service<IGPSService>();
    private static bool MayAskForLocation => !Service<IOnboardingService>().Forbids(DistractionId.GPS_TRACKING_POPUP);
    private NearbyPropertiesPayloadOptions? Options => _payload?.NearbyPropertiesOptions;
    /// <summary>
    /// An observer that has stopped counts as none, so the next refresh checks the permission again
    /// and follows anew.
    /// </summary>
    private bool IsObservingLocation => _locationObserver is { IsObserving: true };

    protected override string ListenerError => "Invalid IViewPagerTabListener interface.";

    public override void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        base.Setup(viewPagerTabInterface, screenCallbackListener, index);
        // Subscribed here rather than in OnEnable, so the list hears of a change of mode even
        // while the tab is disabled.
        if (viewPagerTabInterface is INearbyPropertiesViewPagerTabListener listener)
            listener.OnChangeCompactMode += listView.ChangeCompactMode;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Track.Event("display_buy_property");
        _stay = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        _payload = Listener.Payload as BuyPropertiesScreen.Payload;
        // The saved centre matters only if the map is the view being restored; the list always
        // starts without one.
        MapCenter = _nearbyViewState == NearbyViewType.MAP ? Options?.MapCenter : null;
        // Shows the data still held from before, so the view is chosen and drawn before the
        // refresh begins.
        ActivateView(_nearbyViewState);
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        _stay?.Cancel();
        RenewCts();
        _ctsTimer?.Cancel();
        // Lets the next visit send its own event about the venues found.
        _isEventSent = false;
        swipeRefresh.ReleaseRefreshing();
        mapView.Hide();
        // The map view blocks the host's scrolling, which would stay blocked if the tab were left
        // from the map.
        Listener.ScrollRectHelper.UnblockScroll();
    }

    /// <summary>For the tutorial, once it has lifted its ban on the permission dialog.</summary>
    public void RefreshWithPermissionAsk()
    {
        if (MayAskForLocation)
            swipeRefresh.RefreshProgrammatically();
        else
            Log.Error(
                $"{DistractionId.GPS_TRACKING_POPUP}: distraction should be removed in order to ask for GPS permission!"
            );
    }

    /// <summary>For the tutorial, whose venues do not depend on where the player is.</summary>
    public void RefreshWithoutPermission()
    {
        _shouldRefreshWithoutPermission = true;
        swipeRefresh.RefreshProgrammatically();
    }

    public void HandleOnSharelockEnded() => swipeRefresh.RefreshProgrammatically();

    // What the tab's parts raise is heard while the tab is enabled.
    protected override void OnEnable()
    {
        swipeRefresh.OnRefresh += HandleOnRefresh;
        listView.OnClickMapButton += ShowMap;
        mapView.OnClickListButton += ShowList;
        mapView.OnPropertyClick += HandleOnPropertyClick;
        mapView.OnRewardClick += nearbyRewardsController.HandleOnRewardClick;
        mapView.OnLootboxClick += HandleLootboxClick;
        nearbyLootboxController.OnLootboxClaim += swipeRefresh.RefreshProgrammatically;
        nearbyRewardsController.OnRewardClaimed += swipeRefresh.RefreshProgrammatically;
        nearbyRewardsController.OnRewardClaimFailed += HandleOnRewardClaimFailed;
        SkillOffers.Follow(topFrame, swipeRefresh.RefreshProgrammatically, WhileShown);
        // Mirrors the subscriptions above one for one. A handler added there needs its removal
        // here, or it would run twice after the tab is enabled again.
        WhenDeactivated(() =>
        {
            swipeRefresh.OnRefresh -= HandleOnRefresh;
            listView.OnClickMapButton -= ShowMap;
            mapView.OnClickListButton -= ShowList;
            mapView.OnPropertyClick -= HandleOnPropertyClick;
            mapView.OnRewardClick -= nearbyRewardsController.HandleOnRewardClick;
            mapView.OnLootboxClick -= HandleLootboxClick;
            nearbyLootboxController.OnLootboxClaim -= swipeRefresh.RefreshProgrammatically;
            nearbyRewardsController.OnRewardClaimed -= swipeRefresh.RefreshProgrammatically;
            nearbyRewardsController.OnRewardClaimFailed -= HandleOnRewardClaimFailed;
        });
    }

    private void HandleOnRefresh(Action done) => HandlePull(done).Forget();

    private void ShowMap() => ActivateView(NearbyViewType.MAP);

    private void ShowList() => ActivateView(NearbyViewType.LIST);

    private void HandleOnPropertyClick(NearbyProperty venue)
    {
        mapView.Hide();
        Screens.Visit(venue, new(venue.PropertyInfo, 0, false), new(venue.PropertyInfo, 0, false));
    }

    private void HandleOnRewardClaimFailed(string code)
    {
        Log.Error($"Nearby reward failuer: {code}");
        // The failed claim may mean that the rewards shown are out of date, so everything is
        // loaded again.
        swipeRefresh.RefreshProgrammatically();
    }

    // Nothing else tells of a return from the system's settings, and the permission notice takes no pull.
    protected override void OnPause(bool isPaused)
    {
        // An active notice means the last check found no permission; any other return to the app
        // reloads nothing here.
        if (!isPaused && IsOnShow && gpsPermissionNeededFrame.IsActive)
            swipeRefresh.RefreshProgrammatically();
    }

    private async Task HandlePull(Action done)
    {
        await Reload().Logged("Caught an exception while checking location permission and refreshing UI: {0}");
        // Also reached when Reload did nothing or only began to follow the location, so the end of
        // a pull does not mean that data has arrived.
        done();
    }

    private async Task Reload()
    {
        // While the tutorial forbids the permission dialog, a refresh loads only if
        // RefreshWithoutPermission was called; otherwise the pull ends with nothing loaded.
        if (IsOnShow && MayAskForLocation)
            await CheckPermissionAndRefresh(_stay!.Token);
        else if (IsOnShow && _shouldRefreshWithoutPermission)
            await RefreshUI();
    }

    private async Task CheckPermissionAndRefresh(CancellationToken stay)
    {
        gpsPermissionNeededFrame.SetActive(false);
        // The location is already followed, so the permission need not be checked and the pull
        // reloads at the current fix.
        if (IsObservingLocation)
        {
            await ClearAndRefresh();
            return;
        }

        var granted = await LocationPermissionChecker.Instance.CheckLocationPermission();
        if (granted && !stay.IsCancellationRequested)
        {
            // Nothing is loaded here: the load comes from HandleNewLocation when the observer
            // reports, and the pull does not wait for it.
            _locationObserver = Gps.Follow(_ => HandleNewLocation(), stay);
            return;
        }

        // The player may leave while the permission is being asked for, and then neither a load
        // nor the notice should follow.
        if (stay.IsCancellationRequested)
            return;

        // The tutorial's venues stand wherever the player is, so its list fills even without the location.
        if (_shouldRefreshWithoutPermission)
        {
            await RefreshUI();
            return;
        }

        // The limits in the top frame do not depend on the location, so they are still fetched
        // under the notice.
        gpsPermissionNeededFrame.SetActive(true);
        await AssignAssetsLimits(Cts);
    }

    private void HandleNewLocation()
    {
        // On return from a venue the option can keep the list as it was left. It holds back only
        // reloads caused by the location; a pull while the location is followed still reloads.
        if (Options is not { DontRefreshPropertiesList: true })
            ClearAndRefresh().Forget();
    }

    private Task ClearAndRefresh()
    {
        // Both views are emptied, not just the visible one, so a switch during the load does not
        // bring up old venues.
        listView.ClearPropertiesList();
        mapView.ClearPropertiesList();
        return RefreshUI();
    }

    private void ActivateView(NearbyViewType type)
    {
        _nearbyViewState = type;
        if (type == NearbyViewType.MAP)
        {
            // Dragging the map would otherwise compete with the host's scrolling, so the two are
            // never active together.
            Listener.ScrollRectHelper.BlockScroll();
            Listener.OnMapBecomeVisible();
            listView.Hide();
            mapView.Show(this);
        }
        else
        {
            Listener.ScrollRectHelper.UnblockScroll();
            // Forgets the saved centre, so a later switch to the map does not jump back to it.
            MapCenter = null;
            mapView.Hide();
            listView.Show(this);
        }
        // Draws from the data the tab holds, so switching views needs no request.
        UpdateView();
        if (type == NearbyViewType.LIST)
            Listener.OnMapBecomeHidden();
    }

    private void UpdateView()
    {
        if (_nearbyViewState == NearbyViewType.MAP)
        {
            mapView.UpdateMarkersOnMap(ShareLockdowns, shouldCenter: true);
            mapView.ShowPlayerPin(MapDataController.markerData);
            return;
        }

        MapCenter = null;
        // Without saved options the list starts at 0, its beginning.
        listView.UpdateProperties(ShareLockdowns, Options?.PropertiesListCursor ?? 0);
    }

    private void HandleLootboxClick(LootboxMarker marker)
    {
        // The controller needs the player's coordinates, so a tap without a known location does
        // nothing.
        if (Gps.GpsLocation.Value is { } fix)
            nearbyLootboxController.HandleOnLootboxMarkerClick(marker, fix.latitude, fix.longitude);
    }
}
