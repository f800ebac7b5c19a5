using Ostrevan.Client.Onboarding;

namespace Ostrevan.Client.UI.Popups.Money;

/// <summary>Says that coins are short, and offers the way to the shop.</summary>
public sealed partial class NotEnoughCoinsPopup : Popup
{
    private Payload? _payload;

    public override void OnInstantiated(object? payload) => _payload = payload as Payload;

    protected override void OnEnable() =>
        Service<IOnboardingService>()
            .WatchRestriction(
                RestrictedFeatureId.BankFeature,
                isRestricted => yesButton.Interactable = !isRestricted,
                WhileShown
            );

    private void GoToShop()
    {
        Screens.OpenScreen(ScreenIdentifier.Shop);
        if (_payload is { DisableAllPopupsOnRefill: true })
            Popups.ClearPopups();
        ClosePopup();
    }

    public sealed class Payload(bool disableAllPopupsOnRefill)
    {
        /// <summary>Going to the shop clears every other popup too.</summary>
        public bool DisableAllPopupsOnRefill => disableAllPopupsOnRefill;
    }
}
