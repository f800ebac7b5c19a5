using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

/// <summary>A borrowed map with venues on it, whose markers open a card. It holds the map for as long as it is shown.</summary>
public abstract class VenueMapView : View
{
    /// <summary>How long a drawing waits before it touches the map.</summary>
    private const int DrawingWaitMilliseconds = 33;

    private PropertyMapController? _map;
    private ImageDownloader? _iconDownloader;

    /// <summary>A tap on the button of a venue's card, with the venue.</summary>
    public abstract event Action<NearbyProperty>? OnPropertyClick;

    /// <summary>Null while hidden, and after a change of colour mode has destroyed it.</summary>
    protected PropertyMapController? Map => _map.IsAlive() ? _map : null;

    protected abstract NearbyProperty[] Venues { get; }
    protected virtual SharesPurchasingCooldowns? ShareLocks => null;

    private static IPropertyMapService Pool => Service<IPropertyMapService>();

    public void Hide() => SetActive(false);

    public void ClearPropertiesList() => Map?.RemoveAllPropertyMarkers();

    /// <summary>The venues' points, in their order.</summary>
    public static GeoPoint[] PropertiesToPoints(NearbyProperty[]? properties) =>
        properties is null
            ? []
            : Array.ConvertAll(properties, venue => new GeoPoint(venue.GeoLocationLat, venue.GeoLocationLon));

    public void StartDownloadingIcons() => _iconDownloader?.BeginDownload();

    protected Node Layout(Node sheet, params Node?[] buttons) =>
        Layout(sheet, footer: [ButtonRow(buttons)], overMap: []);

    /// <summary>The sheet goes below the rest of the footer; what lies over the map goes above it all.</summary>
    protected Node Layout(Node sheet, Node?[] footer, params Node?[] overMap) =>
        Ui.MapWindow([Ui.Lines([.. footer, sheet.Hidden()]).Dock(Anchor.Bottom), .. overMap]);

    /// <summary>Shows the venue's card in the sheet.</summary>
    protected abstract void ShowPropertyInfo(NearbyProperty venue);

    protected abstract void HideBottomSheet();

    /// <summary>Runs as the map is taken, before it is enabled.</summary>
    protected virtual void BeforeEnabling(PropertyMapController map) { }

    /// <summary>Waits a moment for the map to settle, then draws on it, unless the map has gone meanwhile.</summary>
    protected async Task AfterDrawingWait(Action<PropertyMapController> draw)
    {
        if (Map is null)
            return;

        await Wait.Milliseconds(DrawingWaitMilliseconds, WhileActive);
        if (Map is { } map)
            draw(map);
    }

    protected static SceneObject ButtonRow(params Node?[] buttons) =>
        Ui.Row(buttons).Gap(Ui.Margin).Justify(Align.Center).Margin(bottom: 16);

    protected void Show(string sourceScreen)
    {
        SetActive(true);
        if (Map is null)
            Borrow();
        Track.Event("display_map", ("source_screen", sourceScreen));
    }

    /// <summary>Adds the view's handlers to the map, until the view is hidden.</summary>
    protected virtual void Listen(PropertyMapController map)
    {
        map.OnSingleTap += HideCard;
        map.OnDoubleTap += ZoomTo;
        map.OnMarkerClick += ShowCard;
        WhenDeactivated(() =>
        {
            map.OnSingleTap -= HideCard;
            map.OnDoubleTap -= ZoomTo;
            map.OnMarkerClick -= ShowCard;
        });
    }

    protected override void OnDisable() => CleanUp();

    /// <summary>Stops what the view started and gives the map back, cleared of what the view drew on it.</summary>
    public virtual void CleanUp()
    {
        Cts.Cancel();
        if (Map is { } map)
        {
            map.DisableMap();
            map.RemoveAllPropertyMarkers();
            map.RemoveDestinationMarker();
            map.RemoveTravelMarker();
            map.RemovePropertyAgentMarker();
            map.RemovePlayerLocationMarker();
            map.RemoveAllWonders();
            map.RemoveAllMovingMarkers();
            map.RemoveAllRewardMarkers();
            map.RemoveAllLootboxMarkers();
            Pool.ReturnMapInstance(map);
        }
        _map = null;
        _iconDownloader?.CancelDownload();
        HideBottomSheet();
    }

    /// <summary>Marks the venues and flies to the centre, or without one fits them all in.</summary>
    protected void ShowPropertiesOnMap(
        PropertyMapController map,
        GeoPoint? center,
        Predicate<NearbyProperty> isHighlighted
    )
    {
        DrawVenues(map, Venues, isHighlighted);
        StartDownloadingIcons();
        CenterOnVenues(map, center, Venues);
    }

    /// <summary>
    /// Marks the venues, with their icons queued but not yet asked for. Gives the highest marker's height, above which
    /// what goes with the venues is drawn.
    /// </summary>
    protected float DrawVenues(
        PropertyMapController map,
        NearbyProperty[] venues,
        Predicate<NearbyProperty> isHighlighted
    )
    {
        _iconDownloader?.CancelDownload();
        _iconDownloader = PinIcons.DownloaderFor(venues);
        var highest = 0f;
        foreach (var venue in venues)
        {
            var marker = map.AddPropertyMarker(venue, isHighlighted(venue));
            PinIcons.Fill(marker, () => ContentFor(venue), _iconDownloader, () => ListedContentFor(marker));
            highest = Math.Max(highest, marker.StartPositionY);
        }
        return highest;
    }

    /// <summary>Flies to the centre, or without one fits the venues in.</summary>
    protected static void CenterOnVenues(PropertyMapController map, GeoPoint? center, NearbyProperty[] venues)
    {
        if (center is { } point)
            map.CenterMapToPoint(point, MapController.CurrentZoom, MapController.Mode.FLY_TO);
        else
            // A continent's pin stays hidden, and its point would take the fit to a place that shows nothing.
            map.CenterMapToPoints(
                PropertiesToPoints([.. venues.Where(venue => !venue.IsContinent)]),
                MapController.Mode.FLY_TO
            );
    }

    private void Borrow()
    {
        MainCamera.PoseForMap();
        var map = _map = Pool.GetMapInstance(this);
        map.RemovePropertyAgentMarker();
        BeforeEnabling(map);
        var coveredAbove = DeviceProfile.Current.Height - Rect.WorldBounds.Max.Y;
        map.EnableMap(new Viewport(new Insets(0, coveredAbove / 2, 0, 0)));
        Listen(map);
    }

    /// <summary>What the pin shows of the venue that the view lists under the pin's id now, if it lists one.</summary>
    private SimpleMarker.Payload? ListedContentFor(IMarker pin) =>
        Array.Find(Venues, venue => venue.PropertyId == pin.MarkerData.Id) is { } listed ? ContentFor(listed) : null;

    protected virtual SimpleMarker.Payload ContentFor(NearbyProperty venue) =>
        new(
            venue,
            IsInPortfolio: venue.SelfOwnedSharesAmount > 0,
            IsShareLocked: ShareLocks?.LockOn(venue.PropertyInfo) is not null
        );

    protected virtual void HideCard(GeoPoint _) => HideBottomSheet();

    private void ZoomTo(GeoPoint point, float zoom)
    {
        if (Map is not { } map)
            return;

        map.HasChosenZoom = true;
        map.CenterMapToPoint(point, zoom, MapController.Mode.FLY_TO);
    }

    protected virtual void ShowCard(IMarker marker)
    {
        if (Array.Find(Venues, venue => venue.PropertyId == marker.MarkerData.Id) is { } tapped)
            ShowPropertyInfo(tapped);
    }
}
