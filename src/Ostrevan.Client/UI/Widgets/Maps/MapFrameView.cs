using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Maps;

namespace Ostrevan.Client.UI.Widgets.Maps;

/// <summary>A small, still map of one place. It borrows a map on first use; its screen releases it on exit.</summary>
public abstract partial class MapFrameView : View
{
    private MapFrameController? _mapFrameController;

    public event Action? OnBackgroundClick;

    private static IMapFrameService Pool => Service<IMapFrameService>();

    public void UpdateContent(Property property)
    {
        UpdateContent(property.GeoLocationLat, property.GeoLocationLon);
        pinHead.Colored(property.MarkerColor);
        pinGlyph.Sprite = property.PropertyIcon?.FirstOrDefault() ?? Sprite.Glyph(DefaultGlyph);
    }

    public void UpdateContent(double lat, double lon)
    {
        if (!_mapFrameController.IsAlive())
            _mapFrameController = Pool.GetMapInstance(this);
        _mapFrameController.EnableMap(Picture, GetComponentInParents<Canvas>());
        _mapFrameController.CenterMapToPoint(lat, lon, MapController.Mode.INSTANT);
    }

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
