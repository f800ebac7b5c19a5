/*
 * Holds the compact-mode state and passes toolbar clicks to the home screen. Awake restores the
 * saved mode, a click flips it, and SetCompactMode stores and announces the result, while
 * ShowCompactMode changes just the flag and the icon. OnTabChanged decides which tab-bound
 * controls are visible. These methods reach into controls that Create assigns, so the bar has to
 * be built before they run.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Widgets.Labels;
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class DashboardToolbar : Toolbar
{
    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public event Action OnMenuButtonClick = () => { };

    public event Action<bool>? OnCompactModeButtonClick;

    public event Action<IAP>? OnClickSpecialOfferWidget
    {
        add => specialOfferIconWidget.OnClick += value;
        remove => specialOfferIconWidget.OnClick -= value;
    }

    public bool IsCompactModeActive { get; private set; }
    public NotificationDot NotificationDot => notificationDot;

    public void OnTabChanged(int index)
    {
        // Index 0 shows the portfolio buttons, 1 the offer widget and 2 neither.
        portfolioButtons.SetActive(index == (int)DashboardScreenCanvas.Payload.ScreenTab.Portfolio);
        specialOfferIconWidget.SetActiveWidget(index == (int)DashboardScreenCanvas.Payload.ScreenTab.Empire);
    }

    public void SetCompactButtonInteractable(bool interactable) => compactModeButton.Interactable = interactable;

    public override void ShowMenuButton(bool value)
    {
        base.ShowMenuButton(value);
        if (menuButton.Object.IsActive != value)
            menuButton.SetActive(value);
    }

    public void SetShadow(bool hasShadow) => RequireComponent<Image>().Shadow = hasShadow ? Ui.ShadowDepth : 0;

    public void SetupSpecialOfferWidget(IDashboardSpecialOfferWidgetIAP offer) =>
        specialOfferIconWidget.SetupSpecialOfferWidget(offer);

    public void DisableSpecialOfferWidget() => specialOfferIconWidget.SetActiveWidget(false);

    protected override void Awake() =>
        ShowCompactMode(Settings.GetValue(ISettingsService.IS_PORTFOLIO_COMPACT_MODE_ACTIVE, false));

    protected override void OnEnable()
    {
        // This also overwrites the saved setting with false, so the player's earlier choice does
        // not return by itself afterwards.
        if (Service<IOnboardingService>().Forbids(DistractionId.COMPACT_MODE_DISABLED))
            SetCompactMode(false);
    }

    private void HandleOnMenuButtonClick() => OnMenuButtonClick();

    private void HandleOnCompactModeClick() => SetCompactMode(!IsCompactModeActive);

    private void SetCompactMode(bool isCompact)
    {
        // The flag changes before the event is raised, so a listener that reads
        // IsCompactModeActive already sees the new mode.
        ShowCompactMode(isCompact);
        Settings.SetValue(ISettingsService.IS_PORTFOLIO_COMPACT_MODE_ACTIVE, isCompact);
        OnCompactModeButtonClick?.Invoke(isCompact);
    }

    private void ShowCompactMode(bool isCompact)
    {
        IsCompactModeActive = isCompact;
        compactModeImageButton.Sprite = isCompact ? compactModeActiveSprite : compactModeDisabledSprite;
    }
}
