/*
 * Builds a bar with a back button and a title; the button only raises an event, which the
 * shareholders screen handles while it is enabled.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Owners;

/// <summary>The shareholders screen's top bar: back and the title.</summary>
public sealed class ShareholdersScreenToolbar : Toolbar
{
    public event Action OnBackButtonClick = () => { };

    public static ShareholdersScreenToolbar Create(string titleKey)
    {
        var toolbar = new ShareholdersScreenToolbar();
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").OnClick(() => toolbar.OnBackButtonClick()),
            titleKey
        );
    }
}
