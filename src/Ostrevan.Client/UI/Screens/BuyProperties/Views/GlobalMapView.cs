using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

public sealed class GlobalMapView : VenueMapView
{
    public static readonly Template<GlobalMapView> Template = new(
        "GlobalMapView",
        view => view.Layout(GlobalPropertyMapBottomSheet.Create())
    );

    private IGlobalMapView? _listener;

    /// <summary>What the map reads of its tab, which holds the data.</summary>
    public interface IGlobalMapView
    {
        NearbyProperty[] Properties { get; }
        GeoPoint? MapCenter { get; }

        /// <summary>Loads the venues again. The map does not call it; a pull on the tab does.</summary>
        Task RefreshUI();
    }

    protected override NearbyProperty[] Venues => _listener?.Properties ?? [];

    public void Show(IGlobalMapView listener)
    {
        _listener = listener;
        Show("global_properties");
    }

    public void UpdateMarkersOnMap()
    {
        if (Map is { } map && Venues.Length > 0)
            ShowPropertiesOnMap(map, _listener?.MapCenter, isHighlighted: _ => true);
        else
            Map?.CenterMapToPoint(0, 0, MapController.Mode.INSTANT);
    }
}
