using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.Player;

namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class EmpireViewPagerTab
{
    private async Task HandleOnRefillCashButtonClick()
    {
        var progress = Tutorial.GetProgress(Cts);
        if (await RefillTerms.Fetch(Cts) is not { } terms)
            return;

        var isFirstRefill =
            Tutorial.IsOnboardingActive.Value
            && (await progress).Content?.StageIdentifier == StageIdentifier.FirstRefill;
        CashRefillPopup.Open(terms, Reload, new(isFirstRefill, 0));
    }

    private void HandleOnPurchaseCoinsButtonClick() => PurchaseCoinsPopupContent.Open(_iaps, _specialOffer);

    private static void HandleOnClickPlayerAvatar() =>
        Screens.SlideTo(
            ScreenIdentifier.PlayerProfile,
            new PlayerProfileScreenCanvas.Payload(
                PlayerProfileScreenCanvas.ScreenTab.Profile,
                null,
                ScreenIdentifier.Dashboard
            )
        );
}
