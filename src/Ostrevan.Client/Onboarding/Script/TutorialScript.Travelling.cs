using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Requirements;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickId;
using static Ostrevan.Client.Onboarding.RestrictedFeatureId;

namespace Ostrevan.Client.Onboarding.Script;

internal static partial class TutorialScript
{
    /// <summary>The agent sent to the tower on its map, and a venue bought from its list once it is there.</summary>
    private static OnboardingStageConfig TravellingStage =>
        Stage(
            StageIdentifier.PAExplanationAndTraveling,
            [BuyPropertiesFeature],
            [
                // Straight after the agent is hired the player is on its tab. A game started again after a quit
                // is at home instead, so the stage leads the player back to the tab first.
                new Step("where")
                {
                    Now = [new OnboardingCheckScreenAction { Screen = ScreenIdentifier.BuyProperties }],
                    Outcomes = ["travel", "menu"],
                },
                .. ThroughMenu(MenuBuyPropertiesButton),
                Tap(
                    "away",
                    Info,
                    TabLayoutElementPropertyAgentButton,
                    atTop: false,
                    new ScreenStepRequirement(ScreenIdentifier.BuyProperties)
                ),
                // An agent sent before the quit hides the Send agent button until it arrives, so the stage goes on
                // from the wait, or from the arrival.
                new Step("check")
                {
                    Now = [new OnboardingCheckAgentOnTheRoadAction()],
                    Outcomes = ["road", "travel", "arrived"],
                },
                Say("travel", Documents, new OnboardingObjectRequriement(PropertyAgentViewPager)),
                Tap(
                    "map",
                    Info,
                    PropertyAgentMapButton,
                    atTop: true,
                    new OnboardingObjectRequriement(PropertyAgentMapButton)
                ) with
                {
                    Settling = PageSettling,
                },
                Tap(
                    "relocate",
                    Phone_Pointing,
                    PropertyAgentMapRelocateButton,
                    atTop: true,
                    new OnboardingObjectRequriement(PropertyAgentMapRelocateButton)
                ) with
                {
                    Settling = PageSettling,
                },
                Place(
                    "tower",
                    Scheming,
                    Key(StageIdentifier.PAExplanationAndTraveling, "far"),
                    new OnboardingObjectRequriement(PropertyAgentMapView)
                ),
                Tap(
                    "confirm",
                    Thumbs_Up,
                    ConfirmRelocationButton,
                    atTop: true,
                    new OnboardingObjectRequriement(ConfirmRelocationButton)
                ),
                Say("road", Documents, new OnboardingObjectRequriement(PropertyAgentViewPager)) with
                {
                    Speech = key => OverTheAgentMap(key, Documents, tapToContinue: true),
                    After = [LetGo()],
                },
                // The player is free while the agent travels, so once it has arrived the speech waits for the agent's
                // tab: the list button that comes next is lit up there, and a wait for it elsewhere would hold every
                // tap. A requirement counts once it has passed, so the arrival is asked first, and the side menu, which
                // would cover the list button, last.
                Say(
                    "arrived",
                    Proud,
                    new OnboardingPASettledRequirement(),
                    new OnboardingObjectRequriement(PropertyAgentViewPager),
                    new ScreenStepRequirement(ScreenIdentifier.BuyProperties),
                    new OnboardingTabRequirement(AgentTabIndex, BuyPropertiesTabLayout),
                    new OnboardingMenuClosedRequirement()
                ),
                new Step("view") { Now = [new OnboardingCheckAgentMapShownAction()], Outcomes = ["list", "row"] },
                Tap(
                    "list",
                    Info,
                    PropertyAgentListButton,
                    atTop: true,
                    new OnboardingObjectRequriement(PropertyAgentListButton)
                ),
                Say("row", Scheming, new OnboardingObjectRequriement(PropertyAgentScrolView)) with
                {
                    Now = [new OnboardingSelectOrwickOldSkyScrapperAction(), OnlyTheMascot()],
                },
                Guide(
                    "buy",
                    Thumbs_Up,
                    new OnboardingSelectOrwickOldSkyScrapperBuyButtonAction(),
                    new OnboardingObjectRequriement(PropertyAgentScrolView)
                ),
                .. BuyingShares(confirm: "sure"),
                // Over the map, clear of the paperwork's countdown that the words are about.
                Say("owned", Documents, new ScreenStepRequirement(ScreenIdentifier.PropertyBought)) with
                {
                    Speech = OverTheCard(Documents, tapToContinue: true),
                    After = [LetGo()],
                },
            ]
        );
}
