/*
 * Runs the tutorial actions that decide what comes after a step: leading through a step again,
 * choosing by guest flag, completing the tutorial and ending a step at its start. Each test builds
 * step configs, begins them through ActionRun and completes a step or lets an action do it. The
 * outcome is read from the stage's active step, the completion states and the actions noted in
 * Done.
 */
using Ostrevan.Client;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Settings;

namespace Ostrevan.Journeys.Onboarding;

public sealed class FlowActionTests
{
    [Fact]
    public void A_step_can_be_led_through_again_and_a_stage_without_a_next_step_ends()
    {
        using var run = ActionRun.Start();
        var again = new OnboardingStepConfig("again");
        var first = new OnboardingStepConfig("first")
        {
            Actions =
            [
                new(
                    ActionKind.ON_COMPLETION,
                    new OnboardingReinstantiateStepsInStageAction { stepsToReinstantiate = [again] },
                    new OnboardingNextStepAction { NextStep = again }
                ),
            ],
        };
        // Added after construction because the step names itself as its next one.
        again.Actions.Add(new(ActionKind.ON_COMPLETION, new OnboardingNextStepAction { NextStep = again }));
        var stage = run.Begin(out var step, first, again);

        // The stage starts with one "again", and completing "first" adds another. The first
        // completion of "again" therefore moves on to the second instance, and the next finds none
        // left.
        step.Complete();
        var original = stage.ActiveStep.Value!;
        original.Complete();
        var copy = stage.ActiveStep.Value!;
        copy.Complete();
        Assert.True(original != copy && copy.StepConfig == again && stage.ActiveStep.Value is null);
        // Running out of instances leaves the stage open, unlike an action whose NextStep is not
        // set, which ends it below.
        Assert.False(stage.IsCompleted);

        var ending = run.Begin(
            out var last,
            new OnboardingStepConfig("last")
            {
                Actions = [new(ActionKind.ON_COMPLETION, new OnboardingNextStepAction { Name = "Onwards" })],
            }
        );
        last.Complete();
        Assert.True(ending.IsCompleted);
        Assert.True(run.Game.HasLogged("NextStep of Onwards not set! Stage: Intro will end here!"));
    }

    [Theory]
    [InlineData(false, 1, "guest")]
    [InlineData(false, 2, "player")]
    [InlineData(true, 1, "player")]
    public void The_guest_way_is_taken_on_the_flag_of_the_backend_in_use(bool guestOnOtherBackend, int flag, string way)
    {
        using var run = ActionRun.Start();
        // Picks the key of the backend in use, or the other one when guestOnOtherBackend is true.
        // On the beta backend, false gives the beta key and true the plain one; off it, the two
        // are swapped.
        var key =
            BackendBetaInterpreter.IsBackendBeta != guestOnOtherBackend
                ? ISettingsService.BETA_IS_GUEST_KEY
                : ISettingsService.IS_GUEST_KEY;
        run.Game.Service<ISettingsService>().SetValue(key, flag);
        // The other key is set to 0, so that only the flag under test can make the player a guest.
        // A 1 on the other backend must still lead to "player".
        run.Game.Service<ISettingsService>()
            .SetValue(
                key == ISettingsService.IS_GUEST_KEY
                    ? ISettingsService.BETA_IS_GUEST_KEY
                    : ISettingsService.IS_GUEST_KEY,
                0
            );
        var (guest, player) = (new OnboardingStepConfig("guest"), new OnboardingStepConfig("player"));
        var choosing = new OnboardingStepConfig("choosing")
        {
            Actions =
            [
                new(
                    ActionKind.ON_COMPLETION,
                    new OnboardingNextStepIfGuestAction
                    {
                        NextStepIfPlayerIsGuest = new() { NextStep = guest },
                        NextStep = new() { NextStep = player },
                    }
                ),
            ],
        };
        // Both possible next steps belong to the stage, so whichever the action picks can become
        // active.
        var stage = run.Begin(out var step, choosing, guest, player);

        step.Complete();

        Assert.Equal(way, stage.ActiveStep.Value?.StepConfig.StepName);
    }

    [Fact]
    public void Completing_the_tutorial_ends_the_step_even_when_the_server_refuses()
    {
        using var run = ActionRun.Start();
        run.Game.ExpectError("/onboarding/complete");
        run.Game.Network.On("POST /onboarding/complete").Refuse("ONBOARDING_NOT_STARTED_OR_FINISHED");

        var step = run.Run(
            new(ActionKind.ON_START, new OnboardingCompleteAction()),
            run.Note(ActionKind.ON_COMPLETION)
        );
        // The step is still running here, as it waits for the server's answer; the second played
        // next lets the refusal arrive.
        Assert.Equal(OnboardingStepState.STARTED, step.StepState.Value);
        run.Game.Play(1);

        Assert.True(step.IsCompleted);
        Assert.Equal(["ON_COMPLETION"], run.Done);
        // The player is told of the refusal, though the tutorial goes on.
        run.Game.AssertShows("The tutorial isn't running.");
    }

    [Fact]
    public void A_start_action_may_end_its_step_there_and_then()
    {
        using var run = ActionRun.Start();

        var step = run.Run(
            new(ActionKind.ON_START, new ActionRun.Do(started => started.Complete())),
            run.Note(ActionKind.ON_COMPLETION)
        );

        // No time is played: the step has completed within the call that began it, and its
        // completion action ran just once.
        Assert.True(step.IsCompleted);
        Assert.Equal(["ON_COMPLETION"], run.Done);
    }
}
