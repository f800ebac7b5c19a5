using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>Another player's holdings as pins, framed on the country where the player holds the most.</summary>
public sealed partial class LeaderboardsPlayerPortfolioMapView : View
{
    private const int FramingDelayMilliseconds = 33;

    private static readonly GeoPoint _defaultMapCenter = new(0, 0);

    private PropertyMapController? _mapInstance;
    private ILeaderboardPortfolioMapView? _portfolioViewListener;
    private PortfolioOfferFlow? _offers;

    public interface ILeaderboardPortfolioMapView : IPortfolioOfferHost
    {
        List<PortfolioProperty> PortfolioProperties { get; }
        void SetMapButtonActive(bool active);
    }

    private static IPropertyMapService Pool => Service<IPropertyMapService>();

    public void Show(ILeaderboardPortfolioMapView host)
    {
        (_portfolioViewListener, _offers) = (host, _portfolioViewListener == host ? _offers : new(host));
        content.SetActive(true);
        // A view still on show, as while its screen slides away, keeps the map it has.
        if (_mapInstance is null)
            SetupMap();
        host.IsOpeningOfferScreen = false;
        Track.Event("display_map", ("source_screen", "leaderboard"));
        RefreshUI(RenewCts()).Forget();
    }

    public void Hide()
    {
        content.SetActive(false);
        loader.SetActive(false);
        _portfolioViewListener?.SetMapButtonActive(true);
        CleanUp();
    }

    /// <summary>Every page again. The view's own source ends with it, whoever else may cancel the one given.</summary>
    public async Task RefreshUI(CancellationTokenSource cts)
    {
        if (_portfolioViewListener is not { } host)
            return;

        var own = CancellationTokenSource.CreateLinkedTokenSource(cts.Token, Cts.Token);
        host.SetMapButtonActive(false);
        loader.SetActive(true);
        List<PortfolioProperty>? holdings;
        try
        {
            holdings = await PortfolioMapView.LoadEveryHolding(host.PlayerId, own);
        }
        finally
        {
            // A failed page gives the switch and the map back too.
            host.SetMapButtonActive(true);
            loader.SetActive(false);
        }
        if (holdings is null || own.IsCancellationRequested)
            return;

        // A portfolio that came back empty leaves the holdings shown before; the player's own pin goes up anyway.
        if (holdings is [_, ..])
        {
            host.PortfolioProperties.Clear();
            host.PortfolioProperties.AddRange(holdings);
        }
        await MapDataController.GetPlayerMarkerDetails();
        UpdateProperties(own.Token).Forget();
        ShowPlayerPin(MapDataController.markerData);
    }

    public void ShowPlayerPin(MapDataController.PlayerMarkerData markerData) =>
        _mapInstance?.SetupPlayerMarker(markerData);

    /// <summary>The most held country. Of two equally held, the one that got there first.</summary>
    public static GeoPoint[] GetCenterOfCountry(IReadOnlyList<PortfolioProperty>? properties)
    {
        if (properties is null)
        {
            Log.Error("Properties are null");
            return [];
        }

        var counts = new Dictionary<string, int>();
        var (main, most) = ((string?)null, 0);
        foreach (var holding in properties.Where(holding => !string.IsNullOrEmpty(holding.Country)))
        {
            var count = counts[holding.Country!] = counts.GetValueOrDefault(holding.Country!) + 1;
            if (count > most)
                (main, most) = (holding.Country, count);
        }
        return
        [
            .. properties
                .Where(holding => holding.Country == main)
                .Select(holding => new GeoPoint(holding.Latitude, holding.Longitude)),
        ];
    }

    protected override void OnEnable()
    {
        centerFloatingActionButton.OnClick += CenterMapToProperties;
        WhenDeactivated(() =>
        {
            centerFloatingActionButton.OnClick -= CenterMapToProperties;
            CleanUp();
        });
    }

    private void SetupMap()
    {
        MainCamera.PoseForMap();
        var map = _mapInstance = Pool.GetMapInstance(this);
        map.CenterMapToPoint(_defaultMapCenter.Latitude, _defaultMapCenter.Longitude, MapController.Mode.INSTANT);
        map.RemovePropertyAgentMarker();
        map.EnableMap(new Viewport(new Insets(0, (Stage.Current.ScreenSize.Y - Rect.WorldBounds.Max.Y) / 2, 0, 0)));
        map.OnSingleTap += HideSheet;
        map.OnDoubleTap += FlyTo;
        map.OnMarkerClick += ShowHoldingAt;
    }

    private void CleanUp()
    {
        bottomSheet.Hide();
        RenewCts();
        if (_mapInstance is not { } map)
            return;

        // The map goes back to the pool as it came: at the default centre, with none of the markers any view puts up.
        var isAlive = map.IsAlive();
        if (isAlive)
        {
            map.CenterMapToPoint(_defaultMapCenter.Latitude, _defaultMapCenter.Longitude, MapController.Mode.INSTANT);
            map.DisableMap();
            map.RemoveAllPropertyMarkers();
            map.RemoveDestinationMarker();
            map.RemoveTravelMarker();
            map.RemovePropertyAgentMarker();
            map.RemovePlayerLocationMarker();
            map.RemoveAllWonders();
            map.RemoveAllMovingMarkers();
        }
        map.OnSingleTap -= HideSheet;
        map.OnDoubleTap -= FlyTo;
        map.OnMarkerClick -= ShowHoldingAt;
        if (isAlive)
            Pool.ReturnMapInstance(map);
        _mapInstance = null;
    }

    private async Task UpdateProperties(CancellationToken token)
    {
        if (_mapInstance is null)
            return;

        await Wait.Milliseconds(FramingDelayMilliseconds, token);
        if (_mapInstance is not null && _portfolioViewListener?.PortfolioProperties is [_, ..])
            CenterMapToProperties();
    }

    private void CenterMapToProperties()
    {
        if (_portfolioViewListener?.PortfolioProperties is not [_, ..] holdings)
            return;

        if (_mapInstance is not { } map)
        {
            Log.Error("Cannot set properties on map because map instance is null");
            return;
        }

        PinIcons.Show(
            holdings.Select(holding =>
                ((IMarker)map.AddPropertyMarker(holding, highlight: false), new SimpleMarker.Payload(holding))
            ),
            Cts.Token
        );
        if (GetCenterOfCountry(holdings) is [_, ..] points)
            map.CenterMapToPoints(points, MapController.Mode.FLY_TO);
    }

    private void ShowHoldingAt(IMarker pin)
    {
        bottomSheet.Show();
        var holding = _portfolioViewListener?.PortfolioProperties.Find(holding =>
            holding.PropertyId == pin.MarkerData.Id
        );
        if (holding is null)
            return;

        var (cell, cts) = (bottomSheet.PortfolioListElement, Cts);
        cell.UpdateContent(
            holding,
            new PortfolioOptions { IsCashTankFull = Service<IUserProfileService>().IsCashTankFull }
        );
        cell.ClearEventHandlers();
        cell.OnElementClick += tapped => _offers?.Open(tapped, cts).Forget();
    }

    private void HideSheet(GeoPoint _) => bottomSheet.Hide();

    private void FlyTo(GeoPoint point, float zoom) =>
        _mapInstance?.CenterMapToPoint(point, zoom, MapController.Mode.FLY_TO);
}
