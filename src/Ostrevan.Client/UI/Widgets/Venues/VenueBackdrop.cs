using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>What lies behind a venue's card: its event picture if it has one, and else its map.</summary>
public sealed class VenueBackdrop : Component
{
    private readonly PropertySpecialBackground _specialBackground = PropertySpecialBackground.Create();

    public static VenueBackdrop Create(Action? mapTapped)
    {
        var backdrop = new VenueBackdrop();
        return Ui.Box(Role.Well).Named("VenueBackdrop").Holding(backdrop._specialBackground).Object.Add(backdrop);
    }

    /// <param name="pictured">The venue whose event picture counts, if not the one on the map.</param>
    public void Show(Property venue, Property? pictured = null)
    {
        pictured ??= venue;
        _specialBackground.SetActive(pictured.BackgroundImage is not null);
        if (pictured.BackgroundImage is not null)
            _specialBackground.Setup(pictured.BackgroundImage, pictured.BackgroundImageColor);
    }

    /// <summary>Gives the borrowed map back.</summary>
    public void Release() => _specialBackground.SetActive(false);
}
