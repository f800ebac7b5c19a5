/*
 * Builds the property card's top bar and turns clicks on its three icon buttons into events for
 * whoever owns the bar. Bars come from Create, which also fills the field that EnablePinButton and
 * DisablePinButton need.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.PropertyCard;

/// <summary>The card's top bar: back, the title, then the lock, the certificate's camera and the map's pin.</summary>
public sealed class PropertyCardToolbar : Toolbar
{
    private Button pinButton = null!;

    /// <summary>
    /// The events start with an empty handler, so a click with no subscriber does nothing instead
    /// of failing on null.
    /// </summary>
    public event Action OnCameraButtonClick = () => { };
    public event Action OnBackButtonClick = () => { };
    public event Action OnPinButtonClick = () => { };

    public static PropertyCardToolbar Create(string titleKey, Node lockButton)
    {
        var toolbar = new PropertyCardToolbar();
        // Each click lambda reads its event when clicked, so handlers added after Create returns
        // are still called.
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").OnClick(() => toolbar.OnBackButtonClick()),
            titleKey,
            lockButton,
            Ui.IconButton(Glyph.Camera).Named("CameraButton").OnClick(() => toolbar.OnCameraButtonClick()),
            Ui.IconButton(Glyph.MapMarker)
                .Named("PinButton")
                .OnClick(() => toolbar.OnPinButtonClick())
                .As(out toolbar.pinButton)
        );
    }

    public void EnablePinButton() => pinButton.SetActive(true);

    public void DisablePinButton() => pinButton.SetActive(false);
}
