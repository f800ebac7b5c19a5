/*
 * Builds the marketplace's top bar and holds the compact mode. Awake reads the saved mode and
 * draws it; a tap on a switch goes through SwitchCompactMode, which flips the mode, redraws the
 * switches, saves it and then raises two events. The screen calls OnTabChanged so that the switch
 * shown follows the tab.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The marketplace's top bar. Each tab has its own compact-mode switch, and all three share the one remembered mode.</summary>
public sealed class MarketplaceToolbar : Toolbar
{
    private Button menuButton = null!;
    private readonly Button compactModeButton = CompactButton("CompactModeButton");
    private readonly Button compactModeButtonMyListings = CompactButton("CompactModeButtonMyListings");
    private readonly Button compactModeButtonMyBids = CompactButton("CompactModeButtonMyBids");

    /// <summary>
    /// Starts with an empty handler, so RaiseMenu can call it without a null check.
    /// </summary>
    public event Action OnMenuButtonClick = () => { };

    /// <summary>Raised before the mode changes, so that the screen can close its menu.</summary>
    public event Action? OnClickToolbarContextButton;
    public event Action<bool>? OnMarketplaceCompactModeClick;

    public bool IsCompactModeActive { get; set; }

    /// <summary>
    /// The position in this array is the tab index that OnTabChanged compares, so the order must
    /// stay that of the screen's tabs.
    /// </summary>
    private Button[] CompactButtons => [compactModeButton, compactModeButtonMyListings, compactModeButtonMyBids];

    public static MarketplaceToolbar Create(string titleKey)
    {
        var toolbar = new MarketplaceToolbar();
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.Menu).Named("MenuButton").As(out toolbar.menuButton),
            titleKey,
            toolbar.CompactButtons
        );
    }

    /// <summary>Shows the buttons of tab 0, 1 or 2 only.</summary>
    public void OnTabChanged(int index)
    {
        foreach (var (tab, button) in CompactButtons.Index())
            button.SetActive(tab == index);
    }

    public override void ShowMenuButton(bool value)
    {
        base.ShowMenuButton(value);
        if (menuButton.Object.IsActive != value)
            menuButton.SetActive(value);
    }

    protected override void Awake()
    {
        base.Awake();
        IsCompactModeActive = Settings.GetValue(ISettingsService.MARKETPLACE_IS_COMPACT_MODE_ACTIVE, false);
        ShowMode();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        menuButton.Clicked += RaiseMenu;
        foreach (var button in CompactButtons)
            button.Clicked += SwitchCompactMode;
        WhenDeactivated(() =>
        {
            menuButton.Clicked -= RaiseMenu;
            foreach (var button in CompactButtons)
                button.Clicked -= SwitchCompactMode;
        });
    }

    private void RaiseMenu() => OnMenuButtonClick();

    private static Button CompactButton(string name) => Ui.IconButton(Glyph.ViewHeadline).Named(name);

    private void SwitchCompactMode()
    {
        // The flip comes before the events because the tabs, on hearing of the change, build their
        // rows from this property, read through the screen.
        IsCompactModeActive = !IsCompactModeActive;
        ShowMode();
        Settings.SetValue(ISettingsService.MARKETPLACE_IS_COMPACT_MODE_ACTIVE, IsCompactModeActive);
        OnClickToolbarContextButton?.Invoke();
        OnMarketplaceCompactModeClick?.Invoke(IsCompactModeActive);
    }

    private void ShowMode()
    {
        // Redraws the hidden switches too, so a change of tab needs no redraw. The icon is taken
        // from the button's first child, which must carry the Image.
        foreach (var button in CompactButtons)
            button.Object.Children[0].RequireComponent<Image>().Sprite = Sprite.Glyph(
                IsCompactModeActive ? Glyph.ViewAgenda : Glyph.ViewHeadline
            );
    }
}
