/*
 * Tests the tutorial actions that listen to or limit the player's touches: taps on a button or the
 * map, the filter of allowed buttons, and the closing of a popup. Most tests open a confirm popup
 * through OpenConfirm, run a step on it and then press its positive button. _confirmed shows
 * whether the press reached the button, while the step's state shows whether the tutorial noticed
 * it. The map test uses TapTheMap instead.
 */
using System.Numerics;
using Ostrevan.Client.Map;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Engine.Scenes;
using Ostrevan.Journeys.PropertyAgent;
using Ostrevan.Testing;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;

namespace Ostrevan.Journeys.Onboarding;

public sealed class InteractionActionTests
{
    /// <summary>
    /// Counts how often the popup's positive answer was carried out. xUnit makes a new instance for
    /// each test, so it starts at zero.
    /// </summary>
    private int _confirmed;

    [Fact]
    public void A_tap_ends_the_step_only_once_it_has_started_and_the_button_still_does_its_work()
    {
        using var run = ActionRun.Start();
        var button = OpenConfirm(run);
        var gate = new Gate();

        var step = run.Run(
            new(
                ActionKind.ON_ACTIVATION,
                new OnboardingClickOnObjectToContinueAction { clickableObject = ConfirmPopupButtonPositive }
            ),
            run.Note(ActionKind.ON_COMPLETION)
        );
        var waiting = new OnboardingStepConfig("waiting")
        {
            Requirements = [gate],
            Actions =
            [
                new(
                    ActionKind.ON_ACTIVATION,
                    new OnboardingClickOnObjectToInvokeOutcomeAction
                    {
                        clickableObject = ConfirmPopupButtonPositive,
                        actionTypeToCall = ActionKind.ON_OUTCOME_OPTION_2,
                    }
                ),
                run.Note(ActionKind.ON_OUTCOME_OPTION_2),
            ],
        };
        // Two steps now listen to the same button, each in its own stage: one has started, the
        // other is held back by its gate. A single click shows the difference.
        run.Begin(out var outcome, waiting);
        run.Game.Play(1);
        button.RequireComponent<Engine.Controls.Button>().Click();
        Assert.Equal(OnboardingStepState.ACTIVE, outcome.StepState.Value);

        Assert.True(step.IsCompleted);
        Assert.Equal(1, _confirmed);
        // The outcome action is missing from the list, which proves that the gated step did not
        // react to the click.
        Assert.Equal(["ON_COMPLETION"], run.Done);
    }

    [Fact]
    public void The_filter_lets_through_only_the_listed_buttons_and_a_refused_press_is_explained()
    {
        using var run = ActionRun.Start();
        var button = OpenConfirm(run);
        // An empty list allows no button at all, so the press below must be stopped and answered
        // with the message.
        var step = run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingSetInteractableObjectsAction { InteractableObjects = [] },
                new OnboardingShowToastIfClickedOnNonInteractableObjectAction
                {
                    DefaultMessage = "due.to.long.inactivity.restart.game",
                }
            )
        );
        run.Game.Play(1);

        // Taps at a place on the screen, so the press passes through the input that the filter
        // governs; calling Click on the button would go round it.
        run.Game.Tap(button.Rect.WorldBounds.Center);
        Assert.Equal(0, _confirmed);
        run.Game.AssertShows("You've been away");

        // Adds the button to what was allowed before. The same tap now gets through and raises the
        // count from 0 to 1.
        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingSetInteractableObjectsAction
                {
                    InteractableObjects = [new(ConfirmPopupButtonPositive, InteractionKind.CLICKABLE)],
                    WithChildren = true,
                    SetInteractableAnd = SetInteractableAnd.KEEP_PREVIOUS,
                }
            )
        );
        run.Game.Play(1);
        run.Game.Tap(button.Rect.WorldBounds.Center);
        Assert.Equal(1, _confirmed);

        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingSetInteractableObjectsAction { OperationKind = OperationKind.ALLOW_ALL_INTERACTIONS }
            )
        );
        run.Game.Play(1);
        // With everything allowed, the tutorial's input module hands over to the ordinary one.
        Assert.True(run.Tutorial is { OnboardingInputModule.Enabled: false, StandaloneInputModule.Enabled: true });
        step.Complete();
    }

    [Fact]
    public void Closing_the_popup_ends_the_step()
    {
        using var run = ActionRun.Start();
        var button = OpenConfirm(run, PopupPriority.Regular);

        var step = run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingListenForPopupCloseAction { PopupIdentifier = PopupIdentifier.ConfirmPopup }
            )
        );
        run.Game.Play(1);
        // An open popup is not enough: the step must wait for the closing.
        Assert.False(step.IsCompleted);
        run.Game.Tap(button.Rect.WorldBounds.Center);
        run.Game.Play(1);

        Assert.True(step.IsCompleted);
    }

    [Fact]
    public void One_action_serves_one_armed_run_at_a_time_and_the_first_step_to_end_disarms_them_all()
    {
        var game = AgentTabTests.Open(Account.Established, ActionRun.Prepare());
        game.Tap("Map_FloatingActionButton");
        using var run = ActionRun.Over(game);
        // One action object is shared by all three steps, because what it keeps between them is
        // the subject of the test.
        var tapping = new OnboardingSingleTapPressAction();
        var (first, second) = (run.Run(new(ActionKind.ON_START, tapping)), run.Run(new(ActionKind.ON_START, tapping)));
        run.Game.Play(1);

        first.Complete();
        TapTheMap(run.Game);
        // Ending the first step has also disarmed the second, so the tap passes it by.
        Assert.False(second.IsCompleted);

        // A new step arms the same action again, so being disarmed is not final.
        var alone = run.Run(new(ActionKind.ON_START, tapping));
        run.Game.Play(1);
        TapTheMap(run.Game);
        Assert.True(alone.IsCompleted);
    }

    /// <summary>
    /// Taps a fixed point, which must lie on the open map, and plays a second so that the tap can
    /// take effect.
    /// </summary>
    private static void TapTheMap(TestGame game)
    {
        game.Find<PropertyMapController>();
        game.Tap(new Vector2(540, 1200));
        game.Play(1);
    }

    /// <summary>
    /// Queues the confirm popup, waits until it has settled and returns its positive button. Only
    /// that answer has a callback, the one that raises _confirmed.
    /// </summary>
    private SceneObject OpenConfirm(ActionRun run, PopupPriority priority = PopupPriority.High)
    {
        run.Game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.ConfirmPopup,
                new ConfirmPopup.Payload("Sure?", "Quite sure?", () => _confirmed++, null),
                priority
            );
        run.Game.Settle();
        return run.Game.Find("ButtonPositive");
    }

    /// <summary>
    /// A requirement that is never met, which keeps a step active without letting it start.
    /// </summary>
    private sealed class Gate : IStepRequirement
    {
        public IReadOnlyList<IStepRequirement> DependedRequirements => [];

        public void Setup(OnboardingStep step, OnboardingStage stage) { }

        public bool Check() => false;
    }
}
