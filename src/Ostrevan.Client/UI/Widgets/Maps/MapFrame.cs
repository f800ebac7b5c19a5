using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Maps;

public sealed class MapFrame : MapFrameView
{
    /// <param name="height">In dp.</param>
    public static MapFrame Create(float height = 160)
    {
        var frame = new MapFrame();
        return frame.Layout(height).Named(nameof(MapFrame)).Add(frame);
    }

    /// <summary>Without its pin, the frame takes no taps either.</summary>
    public override void UpdateContent(Property portfolio, Options? options)
    {
        base.UpdateContent(portfolio, options);
        backgroundButton.Interactable = options is not { HidePinIcon: true };
    }
}
