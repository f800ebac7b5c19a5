/*
 * Checks that the tablet setting decides both the kind of display and whether a step that skips on
 * tablets is completed.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class DeviceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_is_a_phone_unless_the_tablet_layout_is_asked_for(bool tablet)
    {
        using var game = TestGame.Start(settings: new() { Tablet = tablet });
        var stage = new OnboardingStage(new(StageIdentifier.Intro), [], default);
        var step = new OnboardingStep(
            new("phones only") { Actions = [new(ActionKind.ON_ACTIVATION, new OnboardingSkipIfTabletAction())] },
            stage,
            default
        );

        // Activation alone runs the skipping action; on a phone the step is left open, so both
        // assertions expect the same flag.
        step.Activate();

        Assert.Equal(tablet, ScreenCanvas.IsTabletDisplay());
        Assert.Equal(tablet, step.IsCompleted);
    }
}
