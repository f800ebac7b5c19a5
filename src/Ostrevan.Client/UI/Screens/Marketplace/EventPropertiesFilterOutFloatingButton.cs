using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>While an event runs, hides or shows the listings of its categories. It shows the event's own two icons.</summary>
public sealed class EventPropertiesFilterOutFloatingButton : FloatingActionButton
{
    private Sprite? _filteredPropVisible;
    private Sprite? _filteredPropNotVisible;

    private Image filterButtonImage => Icon;

    public static EventPropertiesFilterOutFloatingButton Create() =>
        Dress(new EventPropertiesFilterOutFloatingButton(), Glyph.EyeOff, Ui.TouchSize, Role.Accent);

    public void SetupFilterButtonImages(Sprite? filteredPropVisible, Sprite? filteredPropNotVisible) =>
        (_filteredPropVisible, _filteredPropNotVisible) = (filteredPropVisible, filteredPropNotVisible);

    public void SetFilterSortingImage(bool isFilteredPropVisible)
    {
        // The event's icons are pictures in their own colours, which the ink of the dark mode would blacken. An icon
        // missing from the catalogue leaves the glyph that says the same, in the button's ink.
        if ((isFilteredPropVisible ? _filteredPropVisible : _filteredPropNotVisible) is { } picture)
            filterButtonImage.Colored(Color.White).Sprite = picture;
        else
            filterButtonImage.Colored(TextButton.InkOn(Role.Accent)).Sprite = Sprite.Glyph(
                isFilteredPropVisible ? Glyph.Eye : Glyph.EyeOff
            );
    }
}
