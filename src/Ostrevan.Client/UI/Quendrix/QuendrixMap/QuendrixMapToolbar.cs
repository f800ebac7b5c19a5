/*
 * Builds the land map's toolbar and turns taps on its two buttons into events, which the map
 * screen answers by toggling the side menu or opening the tutorial.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>The land map's top bar, with the side menu's button and the tutorial's.</summary>
public sealed class QuendrixMapToolbar : Toolbar
{
    private Button menuButton = null!;

    /// <summary>
    /// Both events start with an empty handler, so they can be raised with no subscriber.
    /// </summary>
    public event Action OnMenuButtonClick = () => { };
    public event Action OnTutorialButtonClick = () => { };

    public static QuendrixMapToolbar Create(string titleKey)
    {
        var toolbar = new QuendrixMapToolbar();
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.Menu)
                .Named("MenuButton")
                .As(out toolbar.menuButton)
                .OnClick(toolbar.HandleOnMenuButtonClick),
            titleKey,
            Ui.IconButton(Glyph.HelpCircleOutline).Named("TutorialButton").OnClick(toolbar.HandleOnTutorialButtonClick)
        );
    }

    public void HandleOnMenuButtonClick() => OnMenuButtonClick();

    public void HandleOnTutorialButtonClick() => OnTutorialButtonClick();

    public override void ShowMenuButton(bool value)
    {
        base.ShowMenuButton(value);
        // The state is compared first, so SetActive runs only on a change.
        if (menuButton.Object.IsActive != value)
            menuButton.SetActive(value);
    }
}
