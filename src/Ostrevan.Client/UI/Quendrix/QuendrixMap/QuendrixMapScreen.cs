/*
 * Runs a visit to the land map from entry to exit. OnWillEnter borrows a map from the pool and
 * prepares the portfolio list; OnEnter waits briefly, checks the location permission and starts
 * following GPS. A position reaches HandlePosition, which places the player and calls RefreshUI;
 * that takes the setting from the payload or builds one around the player, picks the tab, then
 * centres and fills the map. These steps share _mapController, _screenPayload, _quendrixMapSetting
 * and _currentTab. OnWillExit stops the position updates, and OnDisable returns the map and
 * restores the camera.
 */
using System.Numerics;
using Ostrevan.Client.Auxiliary.Observables;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Native;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

using Coordinates = Ostrevan.Client.Models.GPS.Coordinates;
using Mode = MapController.Mode;

/// <summary>
/// The land-tile mode's map, with its Buy and Portfolio tabs and its five levels. Data is loaded on entry, on a tab
/// switch and on the get-data button, which shows once the map has moved far enough or changed level.
/// </summary>
public sealed partial class QuendrixMapScreen : MenuScreen
{
    private const string CannotSetUpFailure = "Caught an exception when refreshing UI: {0}";
    private const float TabFontGrowth = 1.15f;

    // The tabs keep the titles and icons they were made with: only their indices are set.
    private static readonly TabLayout.TabData NoTabDescription = new(null, null!);
    private const float TabFontSeconds = 0.1f;

    /// <summary>How far down the search button hangs: on the portfolio tab, below the count of lands at the top left.</summary>
    private const float SearchButtonTop = 12;
    private const float SearchButtonBelowLandCount = 60;

    private readonly float _defaultMapZoom = 4.9f;
    private readonly Vector3 cameraMapPosition = new(0, 999, 0);
    private readonly float cameraMapOrtoSize = MainCamera.OrthographicSize;
    private readonly int delayAskForPermissionMS = 200;
    /// <summary>
    /// The cast drops any fraction. Both tab titles are measured from this size: the unchosen one
    /// returns to it, the chosen one grows to 1.15 times it.
    /// </summary>
    private readonly int initialTabFontSize = (int)(TextStyle.SmallButton.Size * Ui.Dp);

    private Camera? renderCamera;
    private Vector3 cameraEnterPosition;
    private float cameraEnterOrtoSize;
    private MapQuendrixController? _mapController;
    private MapTab _currentTab = MapTab.Buy;
    private (double Lat, double Lon) _lastFetcheDataCenter;
    /// <summary>
    /// Null on a fresh visit until RefreshUI builds one from the player's position. Later refreshes
    /// then reuse its setting instead of starting again at the player.
    /// </summary>
    private ScreenPayload? _screenPayload;
    /// <summary>
    /// The same object as in _screenPayload, so a change made here travels with the payload.
    /// </summary>
    private QuendrixMapSetting? _quendrixMapSetting;
    private object? _cachedDataToDraw;
    private QuendrixConfig? quendrixConfig;
    /// <summary>
    /// Kept exactly as received, whereas _screenPayload may be filled in later by RefreshUI.
    /// </summary>
    private IScreenPayload? _enteredPayload;
    private bool isMapEventsAttatched;
    /// <summary>
    /// Null until the first position arrives; a fresh setting cannot be built without it.
    /// </summary>
    private Coordinates? _currentLocation;
    private bool _isFetchInProgress;
    /// <summary>
    /// Held while positions are followed, and doubles as the guard against following them twice.
    /// </summary>
    private Observer<LocationModel?>? _locationObserver;

    public MapQuendrixController? Map => _mapController;
    public ZoomLevelSliderController Slider => zoomLevelSlider;
    public QuendrixMapSetting? Setting => _quendrixMapSetting;
    public object? CachedData => _cachedDataToDraw;
    public bool IsGetDataShown => getDataButton.Object.IsActive;

    // The side menu leads back with the payload this visit began with: without one, the map starts again at the player.
    protected override IScreenPayload? MenuPayload => _enteredPayload;

    protected override bool RefreshesMenuOnEnter => false;

    private static IMapQuendrixService Pool => Service<IMapQuendrixService>();

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        // A payload of another type becomes null here, which counts as a fresh visit.
        _screenPayload = payload as ScreenPayload;
        _enteredPayload = payload;
        WillEnter().Forget();
    }

    /// <summary>
    /// The map is fetched before the first await, so that part runs inside OnWillEnter itself. The
    /// list is prepared only once the balance request has finished.
    /// </summary>
    private async Task WillEnter()
    {
        GetMapInstance();
        await Service<IUserProfileService>().GetPlayerBalance(Cts);
        ApplyListVisibility(_screenPayload?.GetMapSetting);
        // Checked again after the await, because OnDisable may have given the map back in the
        // meantime.
        if (_mapController is { } map)
            portfolioMapScreen.Setup(map, _screenPayload?.GetMapSetting.PortfolioListVisible ?? false);
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        var cts = RenewCts();
        Track.Event("display_quendrix");
        Enter(cts).Forget();
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        RenewCts().Cancel();
        // The field must be cleared as well as stopped: CheckLocationPermissionAndRefreshUIAsync
        // returns early while an observer is held, so the next entry would get no positions.
        _locationObserver?.StopObserving();
        _locationObserver = null;
        // Both tabs let go of the map here; the map itself goes back to the pool later, in
        // OnDisable.
        buylandMapScreen.MapController = null;
        portfolioMapScreen.ReleaseMapController();
        MemoryCleaner.Clean().Forget();
    }

    public void HandleOnBuyLandTabClick() => SwitchTab(MapTab.Buy);

    public void HandleOnPortfolioTabClick() => SwitchTab(MapTab.Portfolio);

    public void HandleOnPlayerPositionCenterMapClickButton() => _mapController?.CenterToPlayer();

    /// <summary>
    /// A press during a running fetch is ignored and leaves the button shown. Otherwise the button
    /// hides before the load begins.
    /// </summary>
    public void HandleGetDataButton()
    {
        if (_isFetchInProgress)
            return;

        getDataButton.SetActive(false);
        LoadDataToMapCurrentCenter();
    }

    protected override void Awake()
    {
        getDataButton.SetActive(false);
        loaderImage.SetActive(false);
        renderCamera = Camera.Main;
        quendrixTutorialController.navigationDrawer = Drawer;
        quendrixConfig = GameSession.Configuration.GetConfig<QuendrixConfig>();
        // Without a config the slider keeps the levels it already has.
        if (quendrixConfig is not null)
            zoomLevelSlider.SetZoomLevelsFromConfig(quendrixConfig);
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
    }

    protected override void Start()
    {
        toolbar.SetTranslatableTitle(TranslatableScreenNameKey);
        // The tutorial opens by itself only while the stored value is 0. The 1 is written as soon
        // as it opens, so closing it early still counts as a visit.
        if (PreferenceStore.Current.GetInt(ISettingsService.VISITED_QUENDRIX) == 0)
        {
            quendrixTutorialController.SetActiveTutorial(true);
            PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1);
        }
    }

    protected override void OnEnable()
    {
        // The map is seen from straight above whatever the screen before it left; that pose comes back on leaving.
        if (renderCamera is not null)
        {
            (cameraEnterPosition, cameraEnterOrtoSize) = (
                renderCamera.Transform.LocalPosition,
                renderCamera.OrthographicSize
            );
            renderCamera.Transform.LocalPosition = cameraMapPosition;
            renderCamera.OrthographicSize = cameraMapOrtoSize;
        }
        else
        {
            Log.Error("Render camera is null");
        }
        // Each handler added here needs its counterpart in the WhenDeactivated callback below;
        // without it, a second activation would leave the handler attached twice and run it twice
        // for one event.
        toolbar.OnMenuButtonClick += HandleOnMenuButtonClick;
        toolbar.OnTutorialButtonClick += HandleOnTutorialButtonClick;
        zoomLevelSlider.OnZoomLevelChanged += HandleOnZoomLevelChanged;
        zoomLevelSlider.OnChangeZoomBySlider += HandleOnChangeZoomBySlider;
        portfolioMapScreen.OnTapLand += HandleOnPortfolioLandPopupClick;
        portfolioMapScreen.OnListSetActive += HandleOnPortfolioListSetActive;
        quendrixTutorialController.OnSetActiveTutorial += HandleOnSetActiveTutorial;
        getDataButton.Clicked += HandleGetDataButton;
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= HandleOnMenuButtonClick;
            toolbar.OnTutorialButtonClick -= HandleOnTutorialButtonClick;
            zoomLevelSlider.OnZoomLevelChanged -= HandleOnZoomLevelChanged;
            zoomLevelSlider.OnChangeZoomBySlider -= HandleOnChangeZoomBySlider;
            portfolioMapScreen.OnTapLand -= HandleOnPortfolioLandPopupClick;
            portfolioMapScreen.OnListSetActive -= HandleOnPortfolioListSetActive;
            quendrixTutorialController.OnSetActiveTutorial -= HandleOnSetActiveTutorial;
            getDataButton.Clicked -= HandleGetDataButton;
        });
        // Dragging is forbidden only when the list names DRAGGABLE_MENU_DRAWER. A null list gives
        // null, which is not true, and so allows it.
        Watch(
            Service<IOnboardingService>().DistractionsBlacklist,
            blacklist => Drawer.AllowDragging(blacklist?.Contains(DistractionId.DRAGGABLE_MENU_DRAWER) != true)
        );
    }

    protected override void OnDisable()
    {
        if (renderCamera is not null)
        {
            renderCamera.Transform.LocalPosition = cameraEnterPosition;
            renderCamera.OrthographicSize = cameraEnterOrtoSize;
        }
        loaderImage.SetActive(false);
        if (_mapController is { } map)
        {
            // Only a living map goes back to the pool, but the field is cleared either way, so
            // that the next entry borrows a map through GetMapInstance.
            if (map.IsAlive())
                Pool.ReturnMapInstance(map);
            _mapController = null;
        }
        _cachedDataToDraw = null;
        portfolioMapScreen.SetListActive(false);
    }

    private void LogNoGps() => Service<IGPSService>().LogNotReady(_currentLocation);

    private async Task Enter(CancellationTokenSource cts)
    {
        // A fault is told, and the tab still shows; only leaving the screen ends the entry.
        var isEntered = await SetUp(cts).Logged(CannotSetUpFailure, _ => SayCannotSetUp());
        if (!isEntered)
            return;

        tabLayoutBuyLand.Setup(NoTabDescription, 0);
        tabLayoutPortfolio.Setup(NoTabDescription, 1);
        RefreshMenu(cts);
        Track.Event("display_map", ("source_screen", "buyland"));
    }

    private async Task<bool> SetUp(CancellationTokenSource cts)
    {
        await Wait.Milliseconds(delayAskForPermissionMS, cts.Token);
        await Service<IUserProfileService>().GetPlayerBalance(cts);
        await CheckLocationPermissionAndRefreshUIAsync();
        return true;
    }

    /// <summary>
    /// Returns true just as SetUp does, so that Enter goes on to the tabs after the popup.
    /// HandlePosition ignores the result.
    /// </summary>
    private static bool SayCannotSetUp()
    {
        Popups.ShowInfo(Texts.Get("alert.message.cannot.setup.screen"));
        return true;
    }

    private async Task CheckLocationPermissionAndRefreshUIAsync()
    {
        // Taken before the permission question, so that the observer below is tied to this entry
        // even if Cts is renewed while the player answers.
        var cts = Cts;
        if (_locationObserver is not null)
            return;

        if (!await LocationPermissionChecker.Instance.CheckLocationPermission().Wanted(cts))
        {
            ShowNoGpsAndLeave();
            return;
        }

        _locationObserver = Service<IGPSService>()
            .Follow(fix => HandlePosition(new(fix.latitude, fix.longitude, fix.isFromMockProvider)), cts.Token);
    }

    /// <summary>
    /// The location is stored before RefreshUI runs, since a fresh setting is built from it. A
    /// fault is caught here, logged and shown as a popup, so it does not escape into the GPS
    /// callback.
    /// </summary>
    private void HandlePosition(Coordinates position)
    {
        try
        {
            _currentLocation = position;
            _mapController?.SpawnPlayer(position.Latitude, position.Longitude);
            RefreshUI();
        }
        catch (Exception exception)
        {
            Log.Error(string.Format(CannotSetUpFailure, exception));
            SayCannotSetUp();
        }
    }

    private void ShowNoGpsAndLeave()
    {
        var popup = Popups.ShowInfo(Texts.Get("alert.message.no.gps"));
        // The dashboard opens from the popup's close callback, so the player can read the message
        // first.
        popup?.WhenClosed(() => Screens.OpenScreen(ScreenIdentifier.Dashboard));
        LogNoGps();
    }

    private void RefreshUI()
    {
        if (_screenPayload is null)
        {
            if (_currentLocation is not { } here)
            {
                ShowNoGpsAndLeave();
                return;
            }

            // A fresh visit starts at zoom 4.9 on the Buy tab with the list hidden, the centre and
            // the player both at the current position. Storing it as the payload makes the next
            // call skip this branch.
            var setting = new QuendrixMapSetting(
                _defaultMapZoom,
                here.Latitude,
                here.Longitude,
                here.Latitude,
                here.Longitude,
                MapTab.Buy,
                false
            );
            _screenPayload = new ScreenPayload(setting, null);
        }

        _quendrixMapSetting = _screenPayload.GetMapSetting;
        // The tab must be settled before SetupMap, because the choice between old and new data
        // there reads _currentTab through Fits.
        SetActiveTab(_quendrixMapSetting.MapTab);
        SelectTabElement(_quendrixMapSetting.MapTab);
        SetupMap();
        SetupPlayerMarker().Forget();
    }

    private async Task SetupPlayerMarker()
    {
        await MapDataController.GetPlayerMarkerDetails();
        // The marker data is read only after the details have been awaited. The map may be gone by
        // then, in which case the call below does nothing.
        var marker = MapDataController.markerData;
        _mapController?.SetupPlayerMarker(
            marker.Avatar,
            marker.FrameImages,
            marker.BlinkImages,
            marker.Level,
            marker.IsBlinkAnimation,
            marker.IsAnimated,
            marker.CurrentValue,
            marker.NextLevelValue
        );
    }

    /// <summary>
    /// Borrows a map only when none is held, so WillEnter and SetupMap may both call it. The Buy
    /// tab's reference is set each time, since OnWillExit clears it while the map may still be
    /// held.
    /// </summary>
    private void GetMapInstance()
    {
        if (_mapController is null)
        {
            MainCamera.PoseForMap();
            _mapController = Pool.GetMapInstance(this);
            _mapController.EnableMap();
            _mapController.ShowOverlayIn(mapWindow, GetCanvas, portfolioUI);
        }
        buylandMapScreen.MapController = _mapController;
    }

    /// <summary>
    /// An open list keeps its sorting and filter. In the other cases, a null setting included, both
    /// are cleared and the list is hidden.
    /// </summary>
    private void ApplyListVisibility(QuendrixMapSetting? setting)
    {
        if (setting?.PortfolioListVisible == true)
        {
            portfolioMapScreen.SetListActive(true);
        }
        else
        {
            portfolioMapScreen.ClearSortAndFilter();
            portfolioMapScreen.SetListActive(false);
        }
    }

    private void SetupMap()
    {
        // Repeats the preparation of WillEnter for the case that no map is held when a position
        // arrives.
        if (_mapController is null)
        {
            GetMapInstance();
            ApplyListVisibility(_quendrixMapSetting);
            if (_mapController is { } lent)
                portfolioMapScreen.Setup(lent, _quendrixMapSetting?.PortfolioListVisible ?? false);
        }

        if (_mapController is not { } map || _quendrixMapSetting is not { } setting)
        {
            Log.Error("Map controller is null");
            return;
        }

        MapQuendrixController.SetLocalesMethod(key => Texts.Get(key));
        // The slider's level is set before the data is chosen, because Fits compares the data with
        // CurrentZoomLevel.
        zoomLevelSlider.ChangeZoomLevelByZoomValue(setting.Zoom);
        if (_currentLocation is { } here)
            map.SpawnPlayer(here.Latitude, here.Longitude);
        map.SetupMap(GetMapViewport());
        map.CenterMapToPoint(setting.Lat, setting.Lon, setting.Zoom, Mode.INSTANT);
        // Data from the payload is drawn again without a request only if it suits the tab and
        // level; otherwise data is loaded around the setting's centre. On the Buy tab at the Mayor
        // level, for example, a KingsRegionLevel is reused but a LandsResult is not.
        if (_screenPayload?.GetDataToDraw is { } data && Fits(data))
            LoadDataToMapFromPayload();
        else
            LoadDataToMap(setting.Lat, setting.Lon).Forget();
        AttatchEventsToMapController();
    }

    /// <summary>
    /// Whether data handed back belongs to the tab and level that the map comes back at. The setting that travels with
    /// it goes on changing after the data was loaded (the player may switch tabs or zoom as the map comes back, and the
    /// side menu leads back with the payload the map was entered with), and data of another level is loaded afresh.
    /// </summary>
    private bool Fits(object data) =>
        (_currentTab, data, zoomLevelSlider.CurrentZoomLevel) switch
        {
            (MapTab.Portfolio, PortfolioLands, _) => true,
            (MapTab.Buy, LandsResult, ZoomLevel.BuyLand) => true,
            (MapTab.Buy, LandAggregates, ZoomLevel.LandsOwner) => true,
            (MapTab.Buy, KingsRegionLevel, ZoomLevel.Mayor or ZoomLevel.Governor) => true,
            (MapTab.Buy, List<RegionKingDetails>, ZoomLevel.President) => true,
            _ => false,
        };

    /// <summary>
    /// The second inset is half the height of the top bar and panel together, in scaled units:
    /// heights of 56 and 44 at a scale of 2 give (56 + 44) * 2 * 0.5 = 100.
    /// </summary>
    private Viewport GetMapViewport() =>
        new(new Insets(0, (topBar.Rect.Height + topPanel.Rect.Height) * GetCanvas.ScaleFactor * 0.5f, 0, 0));

    private void HandleOnMenuButtonClick() => ToggleMenu();

    private void HandleOnTutorialButtonClick()
    {
        // The drawer is collapsed first, because SetActiveTutorial disables it for as long as the
        // tutorial shows.
        if (Drawer.State != NavigationDrawer.DrawerState.COLLAPSED)
            Drawer.Collapse();
        quendrixTutorialController.SetActiveTutorial(true);
    }

    private void HandleOnSetActiveTutorial(bool value)
    {
        // The value is true when the tutorial closes. With the portfolio list open the attribution
        // is left as it is, hidden by HandleOnPortfolioListSetActive, so closing the tutorial does
        // not bring it back.
        if (_quendrixMapSetting?.PortfolioListVisible != true)
            _mapController?.SetActiveMapboxAtribution(value);
    }

    private void HandleOnPortfolioListSetActive(bool active)
    {
        _mapController?.SetActiveMapboxAtribution(!active);
        // Recorded in the setting so that ApplyListVisibility can reopen the list when the payload
        // comes back.
        _quendrixMapSetting?.PortfolioListVisible = active;
    }
}
