using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Maps;

namespace Ostrevan.Client.UI.Widgets.Maps;

/// <summary>A small, still map of one place. It borrows a map on first use; its screen releases it on exit.</summary>
public abstract partial class MapFrameView : View
{
    private MapFrameController? _mapFrameController;

    public event Action OnBackgroundClick = () => { };

    private static IMapFrameService Pool => Service<IMapFrameService>();

    public void UpdateContent(Property property)
    {
        ShowMap(map =>
            map.CenterMapToProperty(
                new MapMarkerData(property.ID, property.GeoLocationLat, property.GeoLocationLon),
                MapController.Mode.INSTANT
            )
        );
        pinHead.Colored(property.MarkerColor);
        pinGlyph.Sprite = property.PropertyIcon?.FirstOrDefault() ?? Sprite.Glyph(DefaultGlyph);
    }

    /// <param name="zoom">By default the map's own.</param>
    public void UpdateContent(double lat, double lon, float zoom = MapController.CurrentZoom)
    {
        ShowMap(map => map.CenterMapToPoint(lat, lon, zoom, MapController.Mode.INSTANT));
    }

    /// <summary>Whether the map is centred before it is shown in the picture, rather than after.</summary>
    protected virtual bool CentresBeforeShowing => false;

    /// <summary>
    /// Centres the map held, or a new one when none is held or the one held has been destroyed, and shows it in the
    /// picture.
    /// </summary>
    private void ShowMap(Action<MapFrameController> centre)
    {
        if (!_mapFrameController.IsAlive())
            _mapFrameController = Pool.GetMapInstance(this);
        if (CentresBeforeShowing)
            centre(_mapFrameController);
        _mapFrameController.EnableMap(Picture, GetComponentInParents<Canvas>());
        if (!CentresBeforeShowing)
            centre(_mapFrameController);
    }

    /// <summary>The pin in the middle, or none.</summary>
    public void ShowPin(bool visible) => pin.SetActive(visible);

    public virtual void UpdateContent(Property portfolio, Options? options)
    {
        UpdateContent(portfolio);
        pin.SetActive(options is not { HidePinIcon: true });
    }

    public void ReleaseMapInstance()
    {
        if (_mapFrameController.IsAlive())
            Pool.ReturnMapInstance(_mapFrameController);
        _mapFrameController = null;
    }

    protected override void OnDestroy() => ReleaseMapInstance();

    public sealed record Options(bool HidePinIcon);
}
