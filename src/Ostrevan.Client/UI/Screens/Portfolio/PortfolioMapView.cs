/*
 * Shows the portfolio on a map borrowed from a shared pool. Activation drives everything: OnEnable
 * borrows the map, then loads all the holdings while asking for the location permission, and
 * deactivation undoes the subscriptions and returns the map. A finished load places the pins
 * through UpdateProperties after a short delay. Callbacks can arrive after the map has gone back,
 * so methods test _mapInstance, which is null outside the loan. Tapping a pin looks up its holding
 * by id and fills the bottom sheet.
 */
using Ostrevan.Client.Auxiliary.Observables;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.GPS;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Native;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>Every holding as a pin, whatever the list is filtered by. It is active only while it is the view on show.</summary>
public sealed partial class PortfolioMapView : PortfolioView<IPortfolioMapView>
{
    private const int PinDelayMilliseconds = 33;

    private List<PortfolioProperty> _holdings = [];
    /// <summary>
    /// Set only between BorrowMap and deactivation. The map belongs to the pool, so keep no other
    /// reference to it beyond that time.
    /// </summary>
    private PropertyMapController? _mapInstance;
    /// <summary>
    /// The last known fix. It is not cleared on deactivation, so a reopened view can centre on it
    /// before a new fix comes.
    /// </summary>
    private Coordinates? _currentLocation;
    private Observer<LocationModel?>? _locationObserver;

    public event Action? OnClickListButton;

    private static IPropertyMapService Pool => Service<IPropertyMapService>();

    public void SetInteractive(bool active) => listViewFloatingButton.SetInteractable(active);

    /// <summary>Borrows a map and loads every holding onto it; <see cref="Hide"/> gives the map back.</summary>
    public void Show(IPortfolioMapView portfolioViewListener)
    {
        // Must come before SetActive, whose OnEnable starts a load that uses the listener.
        _portfolioViewListener = portfolioViewListener;
        this.SetActive(true);
    }

    public void Hide() => this.SetActive(false);

    /// <summary>Loads every holding under the caller's source: its cancel, a newer load or the view's going ends it.</summary>
    public async Task RefreshUI(CancellationTokenSource cts)
    {
        // Disposed when this method returns, so work that goes on afterwards, such as
        // UpdateProperties, must take its token from elsewhere.
        using var load = CancellationTokenSource.CreateLinkedTokenSource(cts.Token, RenewCts().Token);
        _portfolioViewListener.SetInteractive(false);
        // Emptied at once, so a load that fails or is cancelled leaves no old holdings for a pin
        // tap to find.
        _holdings = [];
        try
        {
            if (await LoadEveryHolding(null, load) is not { } holdings)
                return;

            _holdings = holdings;
            _holdings.ForEach(_portfolioViewListener.Annotate);
            // Awaited before markerData is read below, so the player's pin is set up with the
            // details that this call fetches.
            await MapDataController.GetPlayerMarkerDetails();
            // Not awaited, so its delay neither holds up the player's pin nor keeps the tab
            // locked.
            UpdateProperties().Forget();
            ShowPlayerPin(MapDataController.markerData);
        }
        finally
        {
            // In the finally block, so a failed, cancelled or throwing load also gives the
            // controls back.
            _portfolioViewListener.SetInteractive(true);
        }
    }

    protected override void OnEnable()
    {
        centerFloatingActionButton.OnClick += CenterOnPlayer;
        listViewFloatingButton.OnClick += RaiseOnClickListButton;
        WhenDeactivated(() =>
        {
            centerFloatingActionButton.OnClick -= CenterOnPlayer;
            listViewFloatingButton.OnClick -= RaiseOnClickListButton;
        });
        // The map must be there before the load starts: UpdateProperties and ShowPlayerPin do
        // nothing without one.
        BorrowMap();
        Track.Event("display_map", ("source_screen", "portfolio"));
        LoadAndFollowPlayer(WhileActive).Forget();
    }

    protected override void OnDisable()
    {
        _locationObserver?.StopObserving();
        _locationObserver = null;
        // The view can go while a load has the tab locked, and the list shown next must be usable
        // at once.
        _portfolioViewListener.SetInteractive(true);
    }

    /// <summary>Every page of a portfolio, the signed-in player's without an id. Null after a failure, which is shown.</summary>
    public static async Task<List<PortfolioProperty>?> LoadEveryHolding(string? playerId, CancellationTokenSource cts)
    {
        var holdings = new List<PortfolioProperty>();
        for (var page = 0; ; page++)
        {
            // The options are new ones and not the list's query, which is why the list's filters
            // have no effect on the pins.
            var result = await Service<IPortfolioService>().GetPortfolio(page, playerId, new(), cts);
            // A failure on a later page gives up the pages already read, so callers get the whole
            // portfolio or null, not a part of it.
            if (result.HandleFailure())
                return null;
            // The end shows only as an empty page: a portfolio that fills pages 0 and 1 takes a
            // third request, for page 2, to finish.
            if (result.Content is null or [])
                return holdings;
            holdings.AddRange(result.Content);
        }
    }

    private void BorrowMap()
    {
        MainCamera.PoseForMap();
        // The local variable keeps the borrowed map for the cleanup below, which sets the field to
        // null before returning the map.
        var map = _mapInstance = Pool.GetMapInstance(this);
        map.RemovePropertyAgentMarker();
        // The second inset is half the distance between the screen height and this view's upper
        // bound: 2000 and 1800 give (2000 - 1800) / 2 = 100.
        map.EnableMap(new Viewport(new Insets(0, (Stage.Current.ScreenSize.Y - Rect.WorldBounds.Max.Y) / 2, 0, 0)));
        map.OnSingleTap += CloseSheet;
        map.OnDoubleTap += FlyTo;
        map.OnMarkerClick += ShowHoldingAt;
        WhenDeactivated(() =>
        {
            // The map outlives this loan, so handlers left on it would still call this view while
            // another borrower uses it.
            map.OnSingleTap -= CloseSheet;
            map.OnDoubleTap -= FlyTo;
            map.OnMarkerClick -= ShowHoldingAt;
            // Cleared before the map goes back, so late location fixes and delayed pins find null
            // and leave it alone.
            _mapInstance = null;
            if (map.IsAlive())
                Pool.ReturnMapInstance(map);
        });
    }

    /// <summary>Asks for the location while the holdings load, and follows the player once both are done.</summary>
    private async Task LoadAndFollowPlayer(CancellationToken until)
    {
        // Started but not awaited yet, so the permission prompt and the download run side by side.
        var permission = LocationPermissionChecker.Instance.CheckLocationPermission();
        await Task.WhenAll(permission, RefreshUI(CancellationTokenSource.CreateLinkedTokenSource(until))).Wanted(until);
        // Without permission nothing is followed, and the centre button reports missing GPS unless
        // an earlier fix is still stored.
        if (await permission)
        {
            _locationObserver = Service<IGPSService>()
                .Follow(
                    fix =>
                    {
                        _currentLocation = new(fix.latitude, fix.longitude, fix.isFromMockProvider);
                        _mapInstance?.SetPlayerLocation(fix.latitude, fix.longitude);
                    },
                    until
                );
        }
    }

    /// <summary>Places the pins a moment after a load, and frames them unless a holding's sheet is open.</summary>
    public async Task UpdateProperties()
    {
        if (_mapInstance is null)
            return;

        var token = Cts.Token;
        await Wait.Milliseconds(PinDelayMilliseconds, token);
        // Tested again, because the view may have given its map back during the delay.
        if (_mapInstance is not { } map)
            return;

        // Select is lazy, so the markers are added only while PinIcons.Show goes through the
        // pairs; a second pass over the sequence would add them again.
        PinIcons.Show(
            _holdings.Select(holding =>
                (
                    (IMarker)map.AddPropertyMarker(holding, highlight: false),
                    new SimpleMarker.Payload(holding, IsInPortfolio: true)
                )
            ),
            token
        );
        // Without holdings the map goes to the player at the current zoom, if a position is known.
        // An open sheet is filled again from the reloaded holdings and the camera stays put.
        // Otherwise the map flies to a view of all the pins.
        if (_holdings is [] && _currentLocation is { } position)
            FlyTo(new(position.Latitude, position.Longitude), MapController.CurrentZoom);
        else if (bottomSheet.IsShown)
            ShowHolding(bottomSheet.Holding?.ID);
        else if (_holdings.Count > 0)
            map.CenterMapToPoints(PropertiesToPoints(_holdings), MapController.Mode.FLY_TO);
    }

    public void ShowPlayerPin(MapDataController.PlayerMarkerData markerData) =>
        _mapInstance?.SetupPlayerMarker(markerData);

    /// <summary>
    /// A null list gives an empty array, so callers need no check of their own.
    /// </summary>
    public static GeoPoint[] PropertiesToPoints(List<PortfolioProperty>? holdings) =>
        [.. holdings?.Select(holding => new GeoPoint(holding.Latitude, holding.Longitude)) ?? []];

    private void ShowHoldingAt(IMarker pin) => ShowHolding(pin.MarkerData.Id);

    private void ShowHolding(string? venueId)
    {
        // An id that matches no holding, or null, leaves the sheet as it is. ShowCellFor opens the
        // sheet and picks the cell, and Fill then writes the holding into it.
        if (_holdings.Find(holding => holding.ID == venueId) is { } found)
            Fill(
                bottomSheet.ShowCellFor(found),
                found,
                new PortfolioOptions
                {
                    IsCashTankFull = Service<IUserProfileService>().IsCashTankFull,
                    VipTier = _portfolioViewListener.VipTier,
                    VIPConfig = _portfolioViewListener.VipTiers,
                    HideMarketplace = true,
                }
            );
    }

    private void RaiseOnClickListButton() => OnClickListButton?.Invoke();

    private void CloseSheet(GeoPoint _) => bottomSheet.Hide();

    private void FlyTo(GeoPoint point, float zoom) =>
        _mapInstance?.CenterMapToPoint(point, zoom, MapController.Mode.FLY_TO);

    private void CenterOnPlayer()
    {
        // A missing map is tested before the position, so the player gets the general error and
        // not the GPS message when both are missing.
        if (!_mapInstance.IsAlive())
        {
            Log.Error("Cannot center map because map instnce is null");
            Toasts.ShowBottom(Texts.Get("popup.unknown.error.occured"));
        }
        else if (_currentLocation is { } position)
        {
            _mapInstance?.FlyCloseTo(new(position.Latitude, position.Longitude));
        }
        else
        {
            Toasts.ShowBottom(Texts.Get("alert.message.no.gps"));
        }
    }
}
