/*
 * Builds a bar whose two icon buttons only raise events, leaving the screen that subscribes to
 * decide what a press does.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Owners;

/// <summary>The owners screen's top bar: back, the title and the map's pin.</summary>
public sealed class OwnersToolbar : Toolbar
{
    public event Action OnBackButtonClick = () => { };
    public event Action OnPinButtonClick = () => { };

    public static OwnersToolbar Create(string titleKey)
    {
        var toolbar = new OwnersToolbar();
        // The lambdas read the events at click time, so handlers added after Create are still
        // called.
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").OnClick(() => toolbar.OnBackButtonClick()),
            titleKey,
            Ui.IconButton(Glyph.MapMarker).Named("PinButton").OnClick(() => toolbar.OnPinButtonClick())
        );
    }
}
