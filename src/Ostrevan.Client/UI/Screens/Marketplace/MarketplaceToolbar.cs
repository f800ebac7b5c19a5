using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The marketplace's top bar. Each tab has its own compact-mode switch, and all three share the one remembered mode.</summary>
public sealed class MarketplaceToolbar : Toolbar
{
    private readonly Button compactModeButton = CompactButton("CompactModeButton");
    private readonly Button compactModeButtonMyListings = CompactButton("CompactModeButtonMyListings");
    private readonly Button compactModeButtonMyBids = CompactButton("CompactModeButtonMyBids");

    /// <summary>Raised before the mode changes, so that the screen can close its menu.</summary>
    public event Action? OnClickToolbarContextButton;
    public event Action<bool>? OnMarketplaceCompactModeClick;

    public bool IsCompactModeActive { get; set; }

    private Button[] CompactButtons => [compactModeButton, compactModeButtonMyListings, compactModeButtonMyBids];

    public static MarketplaceToolbar Create(string titleKey)
    {
        var toolbar = new MarketplaceToolbar();
        return Ui.Toolbar(
            toolbar,
            Ui.MenuButton(),
            titleKey,
            [.. toolbar.CompactButtons.Select(button => button.OnClick(toolbar.SwitchCompactMode))]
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
        if (Object.FindChild("MenuButton") is { } menu && menu.IsActive != value)
            menu.SetActive(value);
    }

    protected override void Awake()
    {
        IsCompactModeActive = Settings.GetValue(ISettingsService.MARKETPLACE_IS_COMPACT_MODE_ACTIVE, false);
        ShowMode();
    }

    private static Button CompactButton(string name) => Ui.IconButton(Glyph.ViewHeadline).Named(name);

    private void SwitchCompactMode()
    {
        IsCompactModeActive = !IsCompactModeActive;
        ShowMode();
        Settings.SetValue(ISettingsService.MARKETPLACE_IS_COMPACT_MODE_ACTIVE, IsCompactModeActive);
        OnClickToolbarContextButton?.Invoke();
        OnMarketplaceCompactModeClick?.Invoke(IsCompactModeActive);
    }

    private void ShowMode()
    {
        foreach (var button in CompactButtons)
            button.Object.Children[0].RequireComponent<Image>().Sprite = Sprite.Glyph(
                IsCompactModeActive ? Glyph.ViewAgenda : Glyph.ViewHeadline
            );
    }
}
