using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Pointing;
using Ostrevan.Client.Onboarding.Requirements;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickId;
using Side = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Anchor;

namespace Ostrevan.Client.Onboarding.Script;

// The words that the script is written in: how a stage strings its steps together, and the kinds of step.
internal static partial class TutorialScript
{
    /// <summary>A stage whose steps follow one another, each begun by the end of the one before.</summary>
    private static OnboardingStageConfig Stage(
        StageIdentifier id,
        IEnumerable<RestrictedFeatureId> allowed,
        params Step[] steps
    )
    {
        var configs = steps.Select(step => step.Build(Key(id, step.Name))).ToList();
        // A game started again after a quit has forgotten what to hold back, so each stage says it anew.
        configs[0].Actions.Insert(0, new(ActionKind.ON_ACTIVATION, Blacklist(allow: false)));
        for (var index = 0; index < configs.Count; index++)
        {
            if (steps[index].Again is [_, ..] again)
            {
                var copies = new OnboardingReinstantiateStepsInStageAction
                {
                    stepsToReinstantiate = [.. again.Select(Named)],
                };
                configs[index].Actions.Add(new(ActionKind.ON_COMPLETION, copies));
            }
            if (steps[index].Outcomes is [_, ..] outcomes)
            {
                for (var option = 0; option < outcomes.Count; option++)
                {
                    var way = new OnboardingNextStepAction { NextStep = Named(outcomes[option]) };
                    configs[index].Actions.Add(new(ActionKind.ON_OUTCOME_OPTION_1 + option, way));
                }
                continue;
            }

            var next =
                steps[index].Ends ? null
                : steps[index].Next is { } name ? Named(name)
                : index + 1 < configs.Count ? configs[index + 1]
                : null;
            var onwards = new OnboardingNextStepAction { NextStep = next };
            configs[index].Actions.Add(new(ActionKind.ON_COMPLETION, onwards));
        }

        OnboardingStepConfig Named(string name) => configs.Single(config => config.StepName == name);

        // The stage counts as done only once its last step is, so a game left half-way through it begins it again.
        return new(id)
        {
            StepData = configs,
            NoOfRequiredSteps = configs.Count,
            RestrictedFeatures = new RestrictedFeatures(allowed),
        };
    }

    private static string Key(StageIdentifier id, string step) => $"tutorial.{id.ToString().ToLowerInvariant()}.{step}";

    /// <summary>
    /// Orwick has the player open the menu and tap one of its entries; with <paramref name="freed"/>, the player may touch
    /// anything once there.
    /// </summary>
    private static Step[] ThroughMenu(OnboardingObjectReferenceId entry, bool freed = false) =>
        [
            Tap("menu", Phone_Pointing, MenuButton, atTop: false, Home),
            Tap("entry", I_Want_You, entry, atTop: false, new OnboardingObjectRequriement(entry)) with
            {
                Settling = DrawerSettling,
                After = freed ? [LetGo()] : [],
            },
        ];

    /// <summary>Orwick explains, and a tap anywhere goes on.</summary>
    private static Step Say(string name, OnboardingOrwickId pose, params IStepRequirement[] requirements) =>
        new(name)
        {
            Requirements = requirements,
            Speech = key => Speak(key, pose, atTop: false, tapToContinue: true),
            Now = [OnlyTheMascot()],
        };

    /// <summary>
    /// The shares of a venue bought: the Buy button lit beside the slider and both its step buttons, so that an amount
    /// stepped past the cash can be stepped back, the purchase confirmed under the speech named
    /// by <paramref name="confirm"/>, and the certificate's sharing put off.
    /// </summary>
    private static Step[] BuyingShares(string confirm) =>
        [
            Tap(
                "shares",
                Cash,
                BuySharesBuyButton,
                atTop: true,
                new ScreenStepRequirement(ScreenIdentifier.BuyPropertiesBuyShares)
            ) with
            {
                Also = [BuySharesSeekBar],
                Speech = OverTheCard(Cash),
                Settling = PageSettling,
            },
            Tap(
                confirm,
                Thumbs_Up,
                ContentPopupButtonOk,
                atTop: true,
                new OnboardingObjectRequriement(ContentPopupButtonOk)
            ) with
            {
                Speech = AboveThePopup(Thumbs_Up),
                Settling = PopupSettling,
            },
            Tap(
                "later",
                Proud,
                CertificateShareButtonLater,
                atTop: true,
                new OnboardingObjectRequriement(CertificateShareButtonLater)
            ) with
            {
                Settling = PageSettling,
                Speech = key =>
                    Speak(
                        key,
                        Proud,
                        Side.LeftTop,
                        new(PanelPositionAnchor.TOP, UnderTheMascot),
                        tapToContinue: false,
                        keepInSight: (Certificate, new(PanelPositionAnchor.BOTTOM, AboveTheCertificateButtons))
                    ),
            },
        ];

    /// <summary>Orwick points at one thing, and only a tap on it goes on; the thing does its own work too.</summary>
    private static Step Tap(
        string name,
        OnboardingOrwickId pose,
        OnboardingObjectReferenceId target,
        bool atTop,
        params IStepRequirement[] requirements
    ) =>
        new(name)
        {
            Requirements = requirements,
            Target = target,
            Speech = key => Speak(key, pose, atTop, tapToContinue: false),
        };

    /// <summary>
    /// Orwick marks the tower on the agent's map, and the step ends once the player holds a finger down close enough
    /// to it; the map alone answers meanwhile, to be dragged and pressed.
    /// </summary>
    private static Step Place(
        string name,
        OnboardingOrwickId pose,
        string tooFar,
        params IStepRequirement[] requirements
    ) =>
        new(name)
        {
            Requirements = requirements,
            Speech = key => OverTheAgentMap(key, pose, tapToContinue: false),
            Now =
            [
                new OnboardingSetObjectsAsMasksStepAction { MaskObjects = [new(PropertyAgentMapView, 0, 0, 0, 0)] },
                new OnboardingSetInteractableObjectsAction
                {
                    InteractableObjects =
                    [
                        new(PropertyAgentMapView, InteractionKind.CLICKABLE),
                        new(PropertyAgentMapView, InteractionKind.DRAGGABLE),
                    ],
                    WithChildren = true,
                },
                RefusedToast(),
                new OnboardingChooseLocationPropertyAgentAction { OrwickConfig = Remark(tooFar, Stop) },
            ],
        };

    /// <summary>
    /// What Orwick says to a wrong try, beside the step's standing words and with no veil of its own to dim the screen
    /// twice.
    /// </summary>
    private static OnboardingShowOrwickOverlayAction Remark(string key, OnboardingOrwickId pose) =>
        new()
        {
            OverlayTemplate = Overlay.OnboardingOrwickOverlay.Template,
            TranslationKey = key,
            OrwickParams = new(Side.LeftTop, pose),
            AnchoredPanelPosition = new(PanelPositionAnchor.TOP, UnderTheMascot),
            DisplayMask = false,
        };

    /// <summary>Orwick speaks while an action of its own points out what to tap, and ends the step.</summary>
    private static Step Guide(
        string name,
        OnboardingOrwickId pose,
        IStepAction guide,
        params IStepRequirement[] requirements
    ) =>
        new(name)
        {
            Requirements = requirements,
            Speech = key => Speak(key, pose, atTop: false, tapToContinue: false),
            Now = [guide, RefusedToast()],
        };

    /// <summary>
    /// Several things to tap, each with a hole over it and leading its own way: the step ends with the outcome given
    /// beside it. Each does its own work too.
    /// </summary>
    private static IEnumerable<IStepAction> Choice(
        params (OnboardingObjectReferenceId Target, int Outcome)[] choices
    ) =>
        [
            new OnboardingSetObjectsAsMasksStepAction
            {
                MaskObjects = [.. choices.Select(choice => new MaskObjectParams(choice.Target, 4, 4, 4, 4))],
            },
            new OnboardingSetInteractableObjectsAction
            {
                InteractableObjects =
                [
                    .. choices.Select(choice => new InteractableObject(choice.Target, InteractionKind.CLICKABLE)),
                ],
                WithChildren = true,
            },
            RefusedToast(),
            .. choices.Select(choice => new OnboardingClickOnObjectToInvokeOutcomeAction
            {
                clickableObject = choice.Target,
                actionTypeToCall = ActionKind.ON_OUTCOME_OPTION_1 + choice.Outcome - 1,
            }),
        ];

    /// <summary>
    /// A step on the way to speeding the diner's paperwork up, which goes on with <paramref name="then"/>. Paperwork that
    /// runs out first takes the player home, and the step straight to the words said there.
    /// </summary>
    private static Step UntilThePaperworkRunsOut(Step step, string then) =>
        step with
        {
            Outcomes = [then, "bought"],
            Before = [.. step.Before, new OnboardingLeaveAtScreenAction { Screen = ScreenIdentifier.Dashboard }],
        };

    /// <summary>
    /// Over the map of a venue's screen, so that the venue's name on the card beneath stays in sight; Orwick stands at
    /// the toolbar's far end, away from its title.
    /// </summary>
    private static Func<string, OnboardingShowOrwickOverlayAction> OverTheCard(
        OnboardingOrwickId pose,
        bool tapToContinue = false
    ) => key => Speak(key, pose, Side.RightTop, new(PanelPositionAnchor.TOP, OverTheMap), tapToContinue);

    /// <summary>Above a popup's card, with Orwick on its left, so that the popup's title and what it asks stay in sight.</summary>
    private static Func<string, OnboardingShowOrwickOverlayAction> AboveThePopup(OnboardingOrwickId pose) =>
        key => Speak(key, pose, Side.LeftTop, new(PanelPositionAnchor.TOP, UnderTheMascot), tapToContinue: false);

    /// <summary>
    /// Orwick speaks at the screen's foot from its left, clear of what a list shows down its right, such as the skills'
    /// prices (mirrored from right to left); by default a tap anywhere goes on.
    /// </summary>
    private static Func<string, OnboardingShowOrwickOverlayAction> ClearOfTheRightColumn(
        OnboardingOrwickId pose,
        bool tapToContinue = true
    ) => key => Speak(key, pose, Side.LeftTop, new(PanelPositionAnchor.BOTTOM, AboveBottom), tapToContinue);

    /// <summary>
    /// Over the lower part of the agent's map, clear of the sheet beneath it and, with the mascot on the left, of the
    /// tower, which lies to the north-east.
    /// </summary>
    private static OnboardingShowOrwickOverlayAction OverTheAgentMap(
        string key,
        OnboardingOrwickId pose,
        bool tapToContinue
    ) => Speak(key, pose, Side.LeftTop, new(PanelPositionAnchor.BOTTOM, AboveTheAgentSheet), tapToContinue);

    private static OnboardingShowOrwickOverlayAction Speak(
        string key,
        OnboardingOrwickId pose,
        bool atTop,
        bool tapToContinue
    ) =>
        atTop
            ? Speak(key, pose, Side.LeftTop, new(PanelPositionAnchor.TOP, BelowToolbar), tapToContinue)
            : Speak(key, pose, Side.RightTop, new(PanelPositionAnchor.BOTTOM, AboveBottom), tapToContinue);

    private static OnboardingShowOrwickOverlayAction Speak(
        string key,
        OnboardingOrwickId pose,
        Side side,
        PanelPosition panel,
        bool tapToContinue,
        (OnboardingObject, PanelPosition)? keepInSight = null
    ) =>
        new()
        {
            OverlayTemplate = Overlay.OnboardingOrwickOverlay.Template,
            TranslationKey = key,
            OrwickParams = new(side, pose),
            ShowTapToContinue = tapToContinue,
            TapToContinueDelay = 0.6f,
            AnchoredPanelPosition = panel,
            KeepInSight = keepInSight,
        };

    /// <summary>While Orwick talks, nothing but the speech answers a tap.</summary>
    private static OnboardingSetInteractableObjectsAction OnlyTheMascot() =>
        new() { OperationKind = OperationKind.LIMIT_INTERACTIONS_TO_INTERACTABLE_OBJECTS };

    private static OnboardingSetInteractableObjectsAction LetGo() =>
        new() { OperationKind = OperationKind.ALLOW_ALL_INTERACTIONS };

    /// <summary>A tap on the veil, or on anything else that the step holds back, is answered with a word.</summary>
    private static OnboardingShowToastIfClickedOnNonInteractableObjectAction RefusedToast() =>
        new()
        {
            DefaultMessage = Refused,
            MessageObjects = [new(OnboardingObjectReferenceId.OnboardingOrwickOverlay, Refused, WithChildren: true)],
        };

    private static OnboardingBlacklistDistractionsAction Blacklist(bool allow) =>
        new() { Distractions = [.. Distractions.Select(id => new Distraction(id, allow))] };

    private static OnboardingLiftRestrictedFeatureAction Lift(params RestrictedFeatureId[] features) =>
        new() { RestrictedFeaturesToLift = [.. features] };

    private static OnboardingSendEventAction Milestone(string name, EventMilestoneCompletion completion) =>
        new()
        {
            EventMilestoneName = name,
            Completion = completion,
            SendStepParameter = false,
        };

    /// <summary>One step of the script, before it is made a step config.</summary>
    private sealed record Step(string Name)
    {
        public IReadOnlyList<IStepRequirement> Requirements { get; init; } = [];

        /// <summary>What Orwick says, by the key of the step.</summary>
        public Func<string, OnboardingShowOrwickOverlayAction>? Speech { get; init; }

        /// <summary>The one thing to tap: a hole over it, a hand on it, and the only thing that answers.</summary>
        public OnboardingObjectReferenceId? Target { get; init; }

        /// <summary>
        /// How long, in milliseconds, the target takes to come to rest, as an entry of the menu does as it slides open.
        /// A hole is cut where the target is, so it waits; a hand would point too early, so there is none.
        /// </summary>
        public int Settling { get; init; }

        /// <summary>Others that may be touched beside the target, such as a slider.</summary>
        public IReadOnlyList<OnboardingObjectReferenceId> Also { get; init; } = [];

        public IReadOnlyList<IStepAction> Before { get; init; } = [];
        public IReadOnlyList<IStepAction> Now { get; init; } = [];
        public IReadOnlyList<IStepAction> After { get; init; } = [];

        /// <summary>
        /// For a step that ends by choosing a way: the names of the steps that its first, second and third outcomes
        /// lead to, in place of the step that follows it.
        /// </summary>
        public IReadOnlyList<string> Outcomes { get; init; } = [];

        /// <summary>The name of the step that comes after this one, where that is not the one that follows it.</summary>
        public string? Next { get; init; }

        /// <summary>Whether the stage ends with this step, though others follow it in the list.</summary>
        public bool Ends { get; init; }

        /// <summary>
        /// The steps to go through once more after this one, by name: fresh copies of them are added to the stage as it
        /// ends, for <see cref="Next"/> to lead back into.
        /// </summary>
        public IReadOnlyList<string> Again { get; init; } = [];

        public OnboardingStepConfig Build(string key)
        {
            var start = new List<IStepAction?>();
            if (Speech is not null)
                start.Add(Speech(key));
            if (Target is { } target)
                start.AddRange(Pointing(target));
            start.AddRange(Now);
            return new(Name)
            {
                Requirements = [.. Requirements],
                Actions =
                [
                    new(ActionKind.ON_ACTIVATION, [.. Before]),
                    new(ActionKind.ON_START, [.. start]),
                    new(ActionKind.ON_COMPLETION, [.. After]),
                ],
            };
        }

        private IEnumerable<IStepAction> Pointing(OnboardingObjectReferenceId target) =>
            [
                new OnboardingSetObjectsAsMasksStepAction
                {
                    MaskObjects = [new(target, 4, 4, 4, 4), .. Also.Select(id => new MaskObjectParams(id, 4, 4, 4, 4))],
                    Delay = Settling,
                },
                .. Settling > 0 ? Array.Empty<IStepAction>() : [Hand(target)],
                new OnboardingSetInteractableObjectsAction
                {
                    InteractableObjects =
                    [
                        new(target, InteractionKind.CLICKABLE),
                        .. Also.SelectMany(id =>
                            new InteractableObject[]
                            {
                                new(id, InteractionKind.CLICKABLE),
                                new(id, InteractionKind.DRAGGABLE),
                            }
                        ),
                    ],
                    WithChildren = true,
                },
                RefusedToast(),
                // A step with ways of its own takes its first one when the target is tapped.
                Outcomes is [_, ..]
                    ? new OnboardingClickOnObjectToInvokeOutcomeAction { clickableObject = target }
                    : new OnboardingClickOnObjectToContinueAction { clickableObject = target },
            ];

        private static OnboardingSetupPointerAction Hand(OnboardingObjectReferenceId target) =>
            new()
            {
                PointerData =
                [
                    new(PointerAnimationClickingOnObject.Template)
                    {
                        PointerClickAnimationData = new(StartOffset: new(10, -10, 0), StartPointRT: target),
                    },
                ],
            };
    }
}
