using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Maps;

/// <summary>The property map's top bar: the title and a back button, which the screen hears while it is shown.</summary>
public sealed class PropertyMapToolbar : Toolbar
{
    public event Action OnBackButtonClick = () => { };

    public static PropertyMapToolbar Create(string titleKey)
    {
        var toolbar = new PropertyMapToolbar();
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").OnClick(toolbar.HandleOnBackButtonClick),
            titleKey
        );
    }

    public void HandleOnBackButtonClick() => OnBackButtonClick();
}
