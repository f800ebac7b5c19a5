/*
 * Shows a toolbar with a button that flips between full and compact rows. Awake loads the stored
 * mode, and each later change goes through SetActiveCompactMode, which updates the property, the
 * icon and the setting together. Only a press by the player also raises the events; a change made
 * from code stays silent.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

/// <summary>The top bar with the switch between full and compact rows, which is remembered between runs.</summary>
public sealed class BuyPropertiesToolbar : Toolbar
{
    private readonly Sprite compactModeActiveSprite = Sprite.Glyph(Glyph.ViewAgenda);
    private readonly Sprite compactModeDisabledSprite = Sprite.Glyph(Glyph.ViewHeadline);
    private readonly Button compactModeButton = Ui.IconButton(Glyph.ViewHeadline).Named("CompactModeButton");

    public event Action<bool>? OnCompactModeButtonClick;
    public event Action? OnClickToolbarContextButton;

    /// <summary>Read from the setting as the bar is made; every change writes it back.</summary>
    public bool IsCompactModeActive { get; private set; }

    /// <summary>
    /// Looked up by position, so the icon has to remain the button's first child.
    /// </summary>
    private Image CompactIcon => compactModeButton.Object.Children[0].RequireComponent<Image>();

    public static BuyPropertiesToolbar Create(string titleKey)
    {
        var toolbar = new BuyPropertiesToolbar();
        return Ui.Toolbar(toolbar, Ui.MenuButton(), titleKey, toolbar.compactModeButton);
    }

    public void SetActiveCompactMode(bool isActive)
    {
        IsCompactModeActive = isActive;
        ShowMode();
        Settings.SetValue(ISettingsService.IS_COMPACT_MODE_ACTIVE, isActive);
    }

    public void SetCompactButtonInteractable(bool interactable)
    {
        compactModeButton.Interactable = interactable;
        CompactIcon.Colored(Role.OnDark, interactable ? null : 0.35f);
    }

    public void ShowNearbyButtons(bool areShown) => compactModeButton.SetActive(areShown);

    protected override void Awake()
    {
        base.Awake();
        // Full rows are the default when nothing has been stored.
        IsCompactModeActive = Settings.GetValue(ISettingsService.IS_COMPACT_MODE_ACTIVE, false);
        ShowMode();
    }

    protected override void OnEnable()
    {
        compactModeButton.Clicked += ToggleCompactMode;
        WhenDeactivated(() => compactModeButton.Clicked -= ToggleCompactMode);
        // When onboarding forbids compact mode, the stored setting is overwritten too, so full
        // rows remain after onboarding ends until the player switches again.
        if (Service<IOnboardingService>().Forbids(DistractionId.COMPACT_MODE_DISABLED))
            SetActiveCompactMode(false);
        ShowMode();
    }

    /// <summary>
    /// The icon stands for the mode that is on now, not the one a press would lead to.
    /// </summary>
    private void ShowMode() =>
        CompactIcon.Sprite = IsCompactModeActive ? compactModeActiveSprite : compactModeDisabledSprite;

    private void ToggleCompactMode()
    {
        // The mode changes before the events go out, so handlers that read IsCompactModeActive see
        // the new value. The context event comes first, which lets the screen collapse its drawer
        // before the rows change.
        SetActiveCompactMode(!IsCompactModeActive);
        OnClickToolbarContextButton?.Invoke();
        OnCompactModeButtonClick?.Invoke(IsCompactModeActive);
        Track.Event("buy_property_compact_mode_click");
    }
}
