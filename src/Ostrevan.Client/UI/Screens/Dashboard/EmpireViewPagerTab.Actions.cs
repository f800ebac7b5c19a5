/*
 * Answers taps on the Empire tab's cash, coins and avatar controls. A refill first fetches its
 * terms, stops if there are none, and otherwise opens its popup with Reload handed over; the coins
 * popup is opened from _iaps and _specialOffer, which the tab holds.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.Player;

namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class EmpireViewPagerTab
{
    private async Task HandleOnRefillCashButtonClick()
    {
        // Always asked for, but waited for only while the tutorial runs: after it, where it ended decides nothing.
        var asked = Tutorial.GetProgress(Cts);
        var progress = Tutorial.IsOnboardingActive.Value ? asked : null;
        if (await RefillTerms.Fetch(Cts, progress) is not { } terms)
            return;

        // With no tutorial running, or no content in the answer, this is false.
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
