using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Maps;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>What lies behind a venue's card: its event picture if it has one, and else its map.</summary>
public sealed class VenueBackdrop : Component
{
    private readonly PropertySpecialBackground _specialBackground = PropertySpecialBackground.Create();
    private readonly MapFrameView _mapFrame;

    private VenueBackdrop(MapFrameView mapFrame) => _mapFrame = mapFrame;

    /// <summary>The top of a scrolling page, with a pin on the venue.</summary>
    public static VenueBackdrop Create() => new VenueBackdrop(MapFrameWithGradient.Create(220)).Layout().Height(220);

    /// <summary>A tap on the map.</summary>
    public event Action OnBackgroundClick
    {
        add => _mapFrame.OnBackgroundClick += value;
        remove => _mapFrame.OnBackgroundClick -= value;
    }

    /// <param name="pictured">The venue whose event picture counts, if not the one on the map.</param>
    /// <param name="hidePinIcon">Leaves the map without its pin, where the screen points at the venue otherwise.</param>
    public void Show(Property venue, Property? pictured = null, bool hidePinIcon = false)
    {
        pictured ??= venue;
        _specialBackground.SetActive(pictured.BackgroundImage is not null);
        _mapFrame.SetActive(pictured.BackgroundImage is null);
        if (pictured.BackgroundImage is not null)
            _specialBackground.Setup(pictured.BackgroundImage, pictured.BackgroundImageColor);
        else
            _mapFrame.UpdateContent(venue, new MapFrameView.Options(hidePinIcon));
    }

    public void HideSpecialBackground() => _specialBackground.SetActive(false);

    /// <summary>Gives the borrowed map back.</summary>
    public void Release() => _mapFrame.ReleaseMapInstance();

    private VenueBackdrop Layout() =>
        Ui.Area(_mapFrame, _specialBackground).Named(nameof(VenueBackdrop)).Object.Add(this);
}
