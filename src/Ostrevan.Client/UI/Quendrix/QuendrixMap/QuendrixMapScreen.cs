using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

using Mode = MapController.Mode;

/// <summary>
/// The land-tile mode's map, with its Buy and Portfolio tabs and its five levels. Data is loaded on entry, on a tab
/// switch and on the get-data button, which shows once the map has moved far enough or changed level.
/// </summary>
public sealed partial class QuendrixMapScreen : MenuScreen
{
    public const string VisitedKey = "visited_quendrix";
    private const float DefaultMapZoom = 4.9f;
    private const int DelayAskForPermissionMS = 200;
    private const string CannotSetUpFailure = "Caught an exception when refreshing UI: {0}";
    private const float TabFontGrowth = 1.15f;
    private const float TabFontSeconds = 0.1f;

    /// <summary>How far down the search button hangs: on the portfolio tab, below the count of lands at the top left.</summary>
    private const float SearchButtonTop = 12;
    private const float SearchButtonBelowLandCount = 60;

    private MapQuendrixController? _mapController;
    private MapTab _currentTab = MapTab.Buy;
    private (double Lat, double Lon) _lastFetcheDataCenter;
    private ScreenPayload? _screenPayload;
    private QuendrixMapSetting? _quendrixMapSetting;
    private object? _cachedDataToDraw;
    private bool _isMapEventsAttatched;
    private GeoPoint? _currentLocation;
    private bool _isFetchInProgress;
    private bool _isFollowingLocation;

    public MapQuendrixController? Map => _mapController;
    public ZoomLevelSliderController Slider => zoomLevelSlider;
    public QuendrixMapSetting? Setting => _quendrixMapSetting;
    public object? CachedData => _cachedDataToDraw;
    public bool IsGetDataShown => getDataButton.Object.IsActive;

    protected override IScreenPayload? MenuPayload => _screenPayload;

    private static IMapQuendrixService Pool => Service<IMapQuendrixService>();
    private static int InitialTabFontSize => (int)(TextStyle.SmallButton.Size * Ui.Dp);

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        _screenPayload = payload as ScreenPayload;
        GetMapInstance();
        Service<IUserProfileService>().GetPlayerBalance(Cts).Forget();
        ApplyListVisibility(_screenPayload?.GetMapSetting);
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        Track.Event("display_quendrix");
        Enter(RenewCts()).Forget();
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        RenewCts().Cancel();
        _isFollowingLocation = false;
        buylandMapScreen.MapController = null;
        portfolioMapScreen.ReleaseMapController();
        MemoryCleaner.Clean().Forget();
    }

    public void HandleOnBuyLandTabClick() => SwitchTab(MapTab.Buy);

    public void HandleOnPortfolioTabClick() => SwitchTab(MapTab.Portfolio);

    public void HandleOnPlayerPositionCenterMapClickButton() => _mapController?.CenterToPlayer();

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
        if (GameSession.Configuration.GetConfig<QuendrixConfig>() is { } config)
            zoomLevelSlider.SetZoomLevelsFromConfig(config);
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        tabLayoutBuyLand.OnClick += HandleOnBuyLandTabClick;
        tabLayoutPortfolio.OnClick += HandleOnPortfolioTabClick;
    }

    protected override void Start()
    {
        toolbar.SetTranslatableTitle(TranslatableScreenNameKey);
        if (PreferenceStore.Current.GetInt(VisitedKey) == 0)
        {
            quendrixTutorialController.SetActiveTutorial(true);
            PreferenceStore.Current.SetInt(VisitedKey, 1);
        }
    }

    protected override void OnEnable()
    {
        toolbar.OnMenuButtonClick += HandleOnMenuButtonClick;
        toolbar.OnTutorialButtonClick += HandleOnTutorialButtonClick;
        zoomLevelSlider.OnZoomLevelChanged += HandleOnZoomLevelChanged;
        zoomLevelSlider.OnChangeZoomBySlider += HandleOnChangeZoomBySlider;
        portfolioMapScreen.OnTapLand += HandleOnPortfolioLandPopupClick;
        portfolioMapScreen.OnListSetActive += HandleOnPortfolioListSetActive;
        quendrixTutorialController.OnSetActiveTutorial += HandleOnSetActiveTutorial;
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= HandleOnMenuButtonClick;
            toolbar.OnTutorialButtonClick -= HandleOnTutorialButtonClick;
            zoomLevelSlider.OnZoomLevelChanged -= HandleOnZoomLevelChanged;
            zoomLevelSlider.OnChangeZoomBySlider -= HandleOnChangeZoomBySlider;
            portfolioMapScreen.OnTapLand -= HandleOnPortfolioLandPopupClick;
            portfolioMapScreen.OnListSetActive -= HandleOnPortfolioListSetActive;
            quendrixTutorialController.OnSetActiveTutorial -= HandleOnSetActiveTutorial;
        });
        Watch(
            Service<IOnboardingService>().DistractionsBlacklist,
            blacklist => Drawer.AllowDragging(blacklist?.Contains(DistractionId.DRAGGABLE_MENU_DRAWER) != true)
        );
    }

    protected override void OnDisable()
    {
        loaderImage.SetActive(false);
        if (_mapController is { } map)
        {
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

        ShowTab(_currentTab);
        Track.Event("display_map", ("source_screen", "buyland"));
    }

    private async Task<bool> SetUp(CancellationTokenSource cts)
    {
        await Wait.Milliseconds(DelayAskForPermissionMS, cts.Token);
        await Service<IUserProfileService>().GetPlayerBalance(cts);
        await CheckLocationPermissionAndRefreshUIAsync(cts);
        return true;
    }

    private static bool SayCannotSetUp()
    {
        Popups.ShowInfo(Texts.Get("alert.message.cannot.setup.screen"));
        return true;
    }

    private async Task CheckLocationPermissionAndRefreshUIAsync(CancellationTokenSource cts)
    {
        if (_isFollowingLocation)
            return;

        if (!await LocationPermissionChecker.Instance.CheckLocationPermission().Wanted(cts))
        {
            ShowNoGpsAndLeave();
            return;
        }

        _isFollowingLocation = true;
        Service<IGPSService>().Follow(fix => HandlePosition(new(fix.latitude, fix.longitude)), cts.Token);
    }

    private void HandlePosition(GeoPoint position)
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
        popup?.OnClose += LeaveForHome;
        LogNoGps();

        void LeaveForHome(object? sender, EventArgs args)
        {
            popup.OnClose -= LeaveForHome;
            Screens.OpenScreen(ScreenIdentifier.Dashboard);
        }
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

            var setting = new QuendrixMapSetting(
                DefaultMapZoom,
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
        SetActiveTab(_quendrixMapSetting.MapTab);
        ShowTab(_quendrixMapSetting.MapTab);
        SetupMap();
        SetupPlayerMarker().Forget();
    }

    private async Task SetupPlayerMarker()
    {
        await MapDataController.GetPlayerMarkerDetails();
        _mapController?.SetupPlayerMarker(MapDataController.markerData);
    }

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
        portfolioMapScreen.Setup(_mapController, _quendrixMapSetting?.PortfolioListVisible ?? false);
    }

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
        if (_mapController is null)
        {
            GetMapInstance();
            ApplyListVisibility(_quendrixMapSetting);
        }

        if (_mapController is not { } map || _quendrixMapSetting is not { } setting)
        {
            Log.Error("Map controller is null");
            return;
        }

        MapQuendrixController.SetLocalesMethod(key => Texts.Get(key));
        zoomLevelSlider.ChangeZoomLevelByZoomValue(setting.Zoom);
        if (_currentLocation is { } here)
            map.SpawnPlayer(here.Latitude, here.Longitude);
        map.SetupMap(GetMapViewport());
        map.CenterMapToPoint(setting.Lat, setting.Lon, setting.Zoom, Mode.INSTANT);
        if (_screenPayload?.GetDataToDraw is { } data && Fits(data))
            LoadDataToMapFromPayload(data);
        else
            LoadDataToMap(setting.Lat, setting.Lon).Forget();
        AttatchEventsToMapController(map);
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

    private Viewport GetMapViewport() =>
        new(new Insets(0, (topBar.Rect.Height + topPanel.Rect.Height) * GetCanvas.ScaleFactor * 0.5f, 0, 0));

    private void HandleOnMenuButtonClick() => ToggleMenu();

    private void HandleOnTutorialButtonClick()
    {
        if (Drawer.State != NavigationDrawer.DrawerState.COLLAPSED)
            Drawer.Collapse();
        quendrixTutorialController.SetActiveTutorial(true);
    }

    private void HandleOnSetActiveTutorial(bool value)
    {
        if (_quendrixMapSetting?.PortfolioListVisible != true)
            _mapController?.SetActiveMapboxAtribution(value);
    }

    private void HandleOnPortfolioListSetActive(bool active)
    {
        _mapController?.SetActiveMapboxAtribution(!active);
        _quendrixMapSetting?.PortfolioListVisible = active;
    }
}
