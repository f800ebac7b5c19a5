/*
 * Scripts the stage in which the player lists a holding, as seven steps run strictly in list
 * order, since none of them names outcomes, a next step or an early end. Each step waits for its
 * own screen, object or absence of popups before it speaks, so a step moved elsewhere would wait
 * for something not yet on view. Touch limits set by one step last until another replaces or lifts
 * them: "tax" lifts them as it ends, because "listed" sets its own only once the property card is
 * back and the popups are gone.
 */
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Requirements;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickId;
using static Ostrevan.Client.Onboarding.RestrictedFeatureId;

namespace Ostrevan.Client.Onboarding.Script;

internal static partial class TutorialScript
{
    /// <summary>A holding put up on the marketplace: chosen in the portfolio, its shares counted and its tax shown.</summary>
    private static OnboardingStageConfig ListingStage =>
        Stage(
            StageIdentifier.MarketplaceListingProperty,
            [BuyPropertiesFeature, MarketplaceFeature, ListPropertyOnMarketplaceFeature],
            Say("listing", Proud, Home, new OnboardingNoPopupInstantiatedRequirement()) with
            {
                Before = [Lift(ListPropertyOnMarketplaceFeature)],
            },
            Tap("portfolio", Info, PortfolioTabButton, atTop: false, Home),
            new Step("pick")
            {
                Requirements = [new OnboardingObjectRequriement(PortfolioScrollView)],
                // Below the list, where it hides none of the rows to choose from.
                Speech = key => Speak(key, Thinking, atTop: false, tapToContinue: false),
                Now =
                [
                    new OnboardingSetObjectsAsMasksStepAction
                    {
                        // This step names no Target, as any row may be the right one to try, so
                        // Build adds no hole, hand or tap handler for it. The mask and the refusal
                        // toast are therefore listed here by hand, and with no tap to continue
                        // either, moving on is left to the venue action. The delay matters because
                        // a hole is cut where the object stands at that moment, and the page must
                        // first come to rest.
                        MaskObjects = [new(PortfolioScrollView, 0, 0, 0, 0)],
                        Delay = PageSettling,
                    },
                    new OnboardingChooseMarketplaceVenueAction
                    {
                        OrwickConfig = Remark(Key(StageIdentifier.MarketplaceListingProperty, "tower"), Stop),
                    },
                    RefusedToast(),
                ],
            },
            Tap(
                "sell",
                Documents,
                SellSharesButton,
                atTop: true,
                new ScreenStepRequirement(ScreenIdentifier.PropertyCard)
            ) with
            {
                Speech = OverTheCard(Documents),
                Settling = PageSettling,
            },
            Tap(
                "amount",
                Cash,
                ListOnMarketplaceButton,
                atTop: true,
                new OnboardingObjectRequriement(ListOnMarketplaceButton)
            ) with
            {
                Also = [SliderSellProperty, DecreaseButtonSliderSellProperty, IncreaseButtonSliderSellProperty],
                Settling = PopupSettling,
                Now = [new OnboardingListOnMarketplaceSetupSliderAction { SliderPercent = 50 }],
            },
            Tap(
                "tax",
                Scheming,
                ContentPopupButtonOk,
                atTop: true,
                new OnboardingObjectRequriement(ContentPopupButtonOk)
            ) with
            {
                Settling = PopupSettling,
                Now = [new OnboardingListOnMarketplaceTaxAction()],
                After = [LetGo()],
            },
            Say(
                "listed",
                Thumbs_Up,
                new ScreenStepRequirement(ScreenIdentifier.PropertyCard),
                new OnboardingNoPopupInstantiatedRequirement()
            ) with
            {
                After = [LetGo()],
            }
        );
}
