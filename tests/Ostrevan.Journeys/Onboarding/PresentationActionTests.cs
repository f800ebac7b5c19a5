/*
 * Checks two kinds of tutorial action: the one that sends a milestone event and the one that skips
 * a step on tablets. The milestone test begins a step whose actions fire on activation, runs one
 * more through ActionRun, and then reads what was sent from the game's log. The tablet test builds
 * its stage and step by hand and activates the step directly.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class PresentationActionTests
{
    /// <summary>
    /// Three milestones are fired but only two may be sent. The one in the middle adds its own
    /// "environment", which clashes with the parameter of that name found on each sent line, so it
    /// is reported as an error instead.
    /// </summary>
    [Fact]
    public void A_milestone_carries_the_player_and_the_step_and_one_that_repeats_a_key_is_not_sent()
    {
        using var run = ActionRun.Start();
        var milestone = new OnboardingSendEventAction
        {
            EventMilestoneName = "tutorial_bank",
            Completion = EventMilestoneCompletion.COMPLETE,
            AdditionalParameters = [new("where", "bank")],
        };
        var repeating = new OnboardingSendEventAction
        {
            EventMilestoneName = "tutorial_twice",
            SendStepParameter = false,
            AdditionalParameters = [new("environment", "mine")],
        };

        run.Begin(
            new OnboardingStepConfig("first") { Actions = [new(ActionKind.ON_ACTIVATION, milestone, repeating)] }
        );
        run.Run(
            new(
                ActionKind.ON_ACTIVATION,
                new OnboardingSendEventAction { EventMilestoneName = "tutorial_added", SendCompletionParameter = false }
            )
        );

        run.Game.ExpectError("tutorial_twice names the parameter environment twice");
        var sent = run.Game.Log.Select(entry => entry.Message).Where(line => line.Contains("Sending ->")).ToList();
        Assert.Equal(2, sent.Count);
        // The pattern pins the order as well as the values: player, completion, step, the added
        // parameters, then the environment. The second line lacks "completed" because its action
        // switches that parameter off.
        Assert.Matches(
            "^OnboardingSendEventActionConfig: Sending -> tutorial_bank with params: player_level=1;player_name=[^;]+;completed=1;step=1;where=bank;environment=prod$",
            sent[0]
        );
        Assert.Matches(
            "tutorial_added with params: player_level=1;player_name=[^;]+;step=1;environment=prod$",
            sent[1]
        );
    }

    /// <summary>
    /// The same setting must decide both answers. With Tablet true the display counts as a tablet
    /// and the skip action completes the step as it activates; with false the step stays open.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_is_a_phone_unless_the_tablet_layout_is_asked_for(bool tablet)
    {
        using var game = TestGame.Start(settings: new() { Tablet = tablet });
        var stage = new OnboardingStage(new(StageIdentifier.Intro), new(), default);
        var step = new OnboardingStep(
            new("phones only") { Actions = [new(ActionKind.ON_ACTIVATION, new OnboardingSkipIfTabletAction())] },
            stage,
            default
        );

        step.Activate();

        Assert.Equal(tablet, ScreenCanvas.IsTabletDisplay());
        Assert.Equal(tablet, step.IsCompleted);
    }
}
