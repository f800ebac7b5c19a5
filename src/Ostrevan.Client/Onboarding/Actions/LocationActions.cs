using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.BuyProperties;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>Has the nearby list refresh itself, asking for the location on the way. The blacklist must allow the ask.</summary>
public sealed class OnboardingAskForGpsPermissionAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Refresh(step).Forget();

    private async Task Refresh(OnboardingStep step) =>
        (
            await Need<NearbyPropertiesViewPagerTab>(OnboardingObjectReferenceId.NearbyPropertiesViewPagerTab, step)
        )?.RefreshWithPermissionAsk();
}

/// <summary>Has the nearby list refresh itself without asking for the location while the blacklist holds the ask back.</summary>
public sealed class OnboardingRefreshNearbyWithoutPermissionAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Refresh(step).Forget();

    private async Task Refresh(OnboardingStep step) =>
        (
            await Need<NearbyPropertiesViewPagerTab>(OnboardingObjectReferenceId.NearbyPropertiesViewPagerTab, step)
        )?.RefreshWithoutPermission();
}

/// <summary>
/// Lets the player through to a content popup that asks whether to go on without the location, and to its buttons.
/// </summary>
/// <remarks>
/// The game itself asks no such question: the popup is one that a script opens, with content of that name. Without
/// it the action gives up after its wait and lets nothing through.
/// </remarks>
public sealed class OnboardingLocationConfirmationPopupInteractionAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Open(step).Forget();

    private async Task Open(OnboardingStep step)
    {
        // No popup is no fault here: the run only lets nothing through.
        var popup = await WaitFor<ContentPopup>(OnboardingObjectReferenceId.ContentPopup, step);
        if (await WaitFor(OnboardingObjectReferenceId.GPSLocationAreYouSurePopup, step) is null || popup is null)
            return;

        SetAsInteractable(popup.Object, step).Forget();
        foreach (var button in popup.Buttons)
            SetAsInteractable(button.Object, step).Forget();
    }
}
