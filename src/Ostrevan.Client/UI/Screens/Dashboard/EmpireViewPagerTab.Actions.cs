using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.Player;

namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class EmpireViewPagerTab
{
    private async Task HandleOnRefillCashButtonClick()
    {
        // Outside the tutorial the server refuses to name a stage.
        var progress = Tutorial.IsOnboardingActive.Value ? Tutorial.GetProgress(Cts) : null;
        if (await RefillTerms.Fetch(Cts) is not { } terms)
            return;

        var isFirstRefill =
            progress is not null && (await progress).Content?.StageIdentifier == StageIdentifier.FirstRefill;
        CashRefillPopup.Open(terms, Reload, new(isFirstRefill, 0));
    }

    private void HandleOnPurchaseCoinsButtonClick() => PurchaseCoinsPopupContent.Open(_iaps, _specialOffer, Cts);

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
