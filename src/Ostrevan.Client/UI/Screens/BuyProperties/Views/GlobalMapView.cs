using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

public sealed class GlobalMapView : VenueMapView
{
    public static readonly Template<GlobalMapView> Template = new(
        "GlobalMapView",
        view => view.Layout(GlobalPropertyMapBottomSheet.Create().As(out view.bottomSheet))
    );

    private IGlobalMapView? _listener;
    private GlobalPropertyMapBottomSheet bottomSheet = null!;

    public override event Action<NearbyProperty>? OnPropertyClick
    {
        add => bottomSheet.OnClick += value;
        remove => bottomSheet.OnClick -= value;
    }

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

    /// <summary>Draws a moment later, without being waited for.</summary>
    public void UpdateMarkersOnMap() =>
        AfterDrawingWait(map =>
            {
                if (Venues.Length > 0)
                    ShowPropertiesOnMap(map, _listener?.MapCenter, isHighlighted: _ => true);
                else
                    map.CenterMapToPoint(0, 0, MapController.Mode.INSTANT);
            })
            .Forget();

    // Every venue of the world's list stands highlighted, and none is locked.
    protected override SimpleMarker.Payload ContentFor(NearbyProperty venue) =>
        new(venue, Highlight: true, IsInPortfolio: venue.SelfOwnedSharesAmount > 0);

    protected override void ShowPropertyInfo(NearbyProperty venue) => bottomSheet.ShowPropertyInfo(venue);

    protected override void HideBottomSheet() => bottomSheet.Hide();
}
