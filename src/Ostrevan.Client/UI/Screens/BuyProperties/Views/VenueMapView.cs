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
    private PropertyMapController? _map;
    private BuyPropertyBottomSheet _bottomSheet = null!;

    public event Action<NearbyProperty>? OnPropertyClick;

    /// <summary>Null while hidden, and after a change of colour mode has destroyed it.</summary>
    protected PropertyMapController? Map => _map.IsAlive() ? _map : null;

    protected abstract NearbyProperty[] Venues { get; }
    protected virtual SharesPurchasingCooldowns? ShareLocks => null;

    private static IPropertyMapService Pool => Service<IPropertyMapService>();

    public void Hide() => SetActive(false);

    public void ClearPropertiesList() => Map?.RemoveAllPropertyMarkers();

    protected Node Layout(BuyPropertyBottomSheet card, params Node?[] buttons) =>
        Layout(card, footer: [ButtonRow(buttons)], overMap: []);

    /// <summary>The card goes below the rest of the footer; what lies over the map goes above it all.</summary>
    protected Node Layout(BuyPropertyBottomSheet card, Node?[] footer, params Node?[] overMap)
    {
        _bottomSheet = card;
        card.OnClick += venue => OnPropertyClick?.Invoke(venue);
        return Ui.MapWindow([Ui.Lines([.. footer, card.Hidden()]).Dock(Anchor.Bottom), .. overMap]);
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

    protected override void OnDisable()
    {
        _bottomSheet.SetActive(false);
        if (Map is { } map)
        {
            map.DisableMap();
            map.RemoveTravelMarker();
            map.RemoveDestinationMarker();
            map.RemovePropertyAgentMarker();
            map.RemoveAllWonders();
            map.RemoveAllMovingMarkers();
            map.RemoveAllRewardMarkers();
            map.RemoveAllLootboxMarkers();
            Pool.ReturnMapInstance(map);
        }
        _map = null;
    }

    /// <summary>Marks the venues and flies to the centre, or without one fits them all in. Gives the highest marker's height.</summary>
    protected float ShowPropertiesOnMap(
        PropertyMapController map,
        GeoPoint? center,
        Predicate<NearbyProperty> isHighlighted
    )
    {
        var markers = Array.ConvertAll(
            Venues,
            venue => (Venue: venue, Marker: map.AddPropertyMarker(venue, isHighlighted(venue)))
        );
        PinIcons.Show(markers.Select(pin => ((IMarker)pin.Marker, ContentFor(pin.Venue))), RenewCts().Token);

        if (center is { } point)
            map.CenterMapToPoint(point, MapController.CurrentZoom, MapController.Mode.FLY_TO);
        else
            map.CenterMapToPoints(
                [.. Venues.Where(venue => !venue.IsContinent).Select(venue => MapMarkerData.Of(venue).Location)],
                MapController.Mode.FLY_TO
            );
        return markers.Max(pin => pin.Marker.StartPositionY);
    }

    private void Borrow()
    {
        MainCamera.PoseForMap();
        var map = _map = Pool.GetMapInstance(this);
        map.RemovePropertyAgentMarker();
        var coveredAbove = DeviceProfile.Current.Height - Rect.WorldBounds.Max.Y;
        map.EnableMap(new Viewport(new Insets(0, coveredAbove / 2, 0, 0)));
        Listen(map);
    }

    private SimpleMarker.Payload ContentFor(NearbyProperty venue) =>
        new(
            venue,
            IsInPortfolio: venue.SelfOwnedSharesAmount > 0,
            IsShareLocked: ShareLocks?.LockOn(venue.PropertyInfo) is not null
        );

    protected virtual void HideCard(GeoPoint _) => _bottomSheet.SetActive(false);

    private void ZoomTo(GeoPoint point, float zoom)
    {
        if (Map is not { } map)
            return;

        map.HasChosenZoom = true;
        map.CenterMapToPoint(point, zoom, MapController.Mode.FLY_TO);
    }

    protected virtual void ShowCard(IMarker marker)
    {
        if (Array.Find(Venues, venue => venue.PropertyId == marker.MarkerData.Id) is not { } tapped)
            return;

        _bottomSheet.SetActive(true);
        _bottomSheet.UpdateContent(
            tapped,
            ShareLocks?.RuleFor(tapped.PropertyInfo),
            ShareLocks?.PlayerCooldownFor(tapped.PropertyInfo)
        );
    }
}
