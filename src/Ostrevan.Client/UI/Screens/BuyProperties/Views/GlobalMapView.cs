using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

public sealed class GlobalMapView : VenueMapView
{
    public static readonly Template<GlobalMapView> Template = new(
        "GlobalMapView",
        view => view.Layout(BuyPropertyBottomSheet.Create("view.property"))
    );

    private NearbyProperty[] _venues = [];

    protected override NearbyProperty[] Venues => _venues;

    public void Show() => Show("global_properties");

    public void UpdateMarkersOnMap(NearbyProperty[] venues, GeoPoint? center)
    {
        _venues = venues;
        if (Map is { } map && venues.Length > 0)
            ShowPropertiesOnMap(map, center, isHighlighted: _ => true);
        else
            Map?.CenterMapToPoint(0, 0, MapController.Mode.INSTANT);
    }
}
