/*
 * Lays out the offer stage as a graph of named steps. A step without Outcomes, Next or Ends leads
 * to its neighbour in the list, so order matters: "ask" reaches "confirm", and "confirm" reaches
 * "check", only by position. Names are looked up with Single, so a misspelt or repeated one throws
 * while the stage is built. For another round, "again" first adds fresh copies of the steps from
 * "offer" to itself, then takes "offer" as its next step. The stage closes at "sold", or at
 * "later" because nothing follows it.
 */
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Requirements;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickId;
using static Ostrevan.Client.Onboarding.RestrictedFeatureId;
using Side = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Anchor;

namespace Ostrevan.Client.Onboarding.Script;

internal static partial class TutorialScript
{
    /// <summary>A buyer's offer for the tower once its paperwork is through, answered from the mailbox until it is settled.</summary>
    private static OnboardingStageConfig OfferStage =>
        Stage(
            StageIdentifier.Offer,
            Opened(RentBoostFeature),
            [
                // A game started again with the offer already in the mailbox goes straight to it.
                new Step("resume")
                {
                    // With no requirements and no speech, this step has only its action to run.
                    // Since Outcomes is filled, Stage adds no plain way onwards, and the step
                    // leads on only through an outcome. They count by position from
                    // ON_OUTCOME_OPTION_1, which is 6: here 6 leads to "offers" and 7 to "menu",
                    // past "request" and "ready". In "answer", the counteroffer button is given 3,
                    // so it calls 6 + 3 - 1 = 8, the third name, "ask". "ready" and "check" run
                    // the same action but map its outcomes differently: the second means "menu" in
                    // one and "again" in the other.
                    Now = [new OnboardingCheckIfPlayerRejectedOfferLastTimeAction()],
                    Outcomes = ["offers", "menu"],
                },
                Say("offers", Phone_Talking, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                {
                    After = [LetGo()],
                },
                // Nobody may offer for the tower before its paperwork is through, so the player plays on meanwhile.
                new Step("request")
                {
                    Requirements =
                    [
                        Home,
                        new OnboardingNoPopupInstantiatedRequirement(),
                        new OnboardingSkyscraperBuiltRequirement(),
                    ],
                    Now = [new OnboardingRequestOfferAction()],
                },
                new Step("ready")
                {
                    Now = [new OnboardingCheckCounterofferAction()],
                    Outcomes = ["later", "menu", "later"],
                },
                // The offers have no guide of their own: the player picks the buyer's among them.
                .. ThroughMenu(MenuMailboxButton, freed: true),
                // The answers show once the offer is on screen, and the page is scrolled to its value only then.
                Say(
                    "offer",
                    Documents,
                    new ScreenStepRequirement(ScreenIdentifier.PropertyOffer),
                    new OnboardingObjectRequriement(AcceptOfferButton)
                ) with
                {
                    Speech = key =>
                        Speak(
                            key,
                            Documents,
                            Side.RightTop,
                            new(PanelPositionAnchor.BOTTOM, AboveTheAnswers),
                            tapToContinue: true
                        ),
                    Now =
                    [
                        new OnboardingScrollToOfferValueAction(),
                        new OnboardingSetObjectsAsMasksStepAction
                        {
                            MaskObjects = [new(OfferedAmount, 8, 8, 8, 8)],
                            Delay = ScrolledPageSettling,
                        },
                        OnlyTheMascot(),
                    ],
                },
                new Step("answer")
                {
                    Requirements = [new OnboardingObjectRequriement(AcceptOfferButton)],
                    Speech = key => Speak(key, Thinking, atTop: true, tapToContinue: false),
                    Now = [.. Choice((AcceptOfferButton, 1), (RejectOfferButton, 2), (CounterofferButton, 3))],
                    Outcomes = ["confirm", "confirm", "ask"],
                },
                Tap(
                    "ask",
                    Scheming,
                    CounterofferButton,
                    atTop: true,
                    new OnboardingObjectRequriement(CounterOfferValueTextField)
                ) with
                {
                    Also = [CounterOfferValueTextField],
                },
                Tap(
                    "confirm",
                    Thumbs_Up,
                    ConfirmPopupButtonPositive,
                    atTop: true,
                    new OnboardingObjectRequriement(ConfirmPopupButtonPositive)
                ) with
                {
                    Settling = PopupSettling,
                    After = [LetGo()],
                },
                new Step("check")
                {
                    Requirements =
                    [
                        new ScreenStepRequirement(ScreenIdentifier.Mailbox),
                        new OnboardingNoPopupInstantiatedRequirement(),
                    ],
                    Now = [new OnboardingCheckCounterofferAction()],
                    Outcomes = ["sold", "again", "later"],
                },
                // Too greedy: the buyer said no and offered again, so the player answers the new offer.
                Say("again", Stop, new ScreenStepRequirement(ScreenIdentifier.Mailbox)) with
                {
                    After = [LetGo()],
                    Again = ["offer", "answer", "ask", "confirm", "check", "again"],
                    Next = "offer",
                },
                Say("sold", Proud, new ScreenStepRequirement(ScreenIdentifier.Mailbox)) with
                {
                    After = [LetGo()],
                    Ends = true,
                },
                Say("later", Info) with
                {
                    After = [LetGo()],
                },
            ]
        );
}
