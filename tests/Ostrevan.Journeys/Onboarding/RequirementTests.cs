/*
 * Checks the conditions a tutorial step can wait for: a screen, a popup, a set of scene objects
 * and a claimed level-up. Set builds a stage and step around a requirement, which must happen
 * before its Check is called. Poll then checks it once a frame until it passes or the game's clock
 * runs past a limit. StartTutorial is for the test that needs the onboarding service initialized,
 * which it does against canned server answers.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Requirements;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class RequirementTests
{
    [Fact]
    public void A_screen_passes_once_it_is_the_current_one_and_becomes_the_root()
    {
        using var game = Quiet.Start();
        var requirement = new ScreenStepRequirement(ScreenIdentifier.About);
        Set(requirement);
        Assert.False(requirement.Check());

        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.About);
        game.Settle();

        Assert.True(requirement.Check());
        // Once it has passed, Root is the object of the open screen itself.
        Assert.Equal(
            game.Service<IScreensControllerService>().CurrentScreenReference!.Value.prefab.Object,
            requirement.Root
        );
    }

    /// <summary>
    /// The two requirements aren't opposites. A Low popup isn't found and counts as none open; a
    /// Regular one is found; a High one isn't found by the first requirement, yet it still keeps
    /// the second from passing.
    /// </summary>
    [Theory]
    [InlineData(PopupPriority.Low, true)]
    [InlineData(PopupPriority.Regular, false)]
    [InlineData(PopupPriority.High, false)]
    public void A_popup_is_waited_for_only_among_the_ordinary_ones_and_a_low_one_counts_as_none(
        PopupPriority priority,
        bool noneOpen
    )
    {
        using var game = Quiet.Start();
        var (popup, none) = (
            new OnboardingPopupRequirement(PopupIdentifier.ConfirmPopup),
            new OnboardingNoPopupInstantiatedRequirement()
        );
        Set(popup);
        Set(none);

        game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.ConfirmPopup,
                new ConfirmPopup.Payload("Sure?", "Quite?", null, null),
                priority
            );
        game.Settle();
        Assert.Equal(noneOpen, Poll(game, none));
        Assert.Equal(priority == PopupPriority.Regular, Poll(game, popup));
        // The pattern is false for a null Root as well, so the Low and High rows also check that
        // no ConfirmPopup was taken as the root.
        Assert.Equal(priority == PopupPriority.Regular, popup.Root is { Name: "ConfirmPopup(Clone)" });
    }

    /// <summary>
    /// The first requirement names two objects, of which LevelUpScreen doesn't turn up, so it must
    /// still fail after 25 seconds although the EventSystem is there. The second needs only the
    /// EventSystem.
    /// </summary>
    [Fact]
    public void Objects_pass_only_when_all_turn_up_and_then_for_good()
    {
        using var game = StartTutorial();
        var some = new OnboardingObjectRequriement(
            OnboardingObjectReferenceId.EventSystem,
            OnboardingObjectReferenceId.LevelUpScreen
        );
        var all = new OnboardingObjectRequriement(OnboardingObjectReferenceId.EventSystem);
        Set(some);
        Set(all);

        Assert.False(Poll(game, some, seconds: 25));
        Assert.True(Poll(game, all));
        // Set up afresh, it must pass at the very first Check, without the polling it was allowed
        // before.
        Set(all);
        Assert.True(all.Check());
    }

    /// <summary>
    /// The level comes from the stage, here 4, and is compared with the last level whose screen was
    /// recorded in the settings. At 3 it must hold out for 3 seconds; at 4 it must pass within 1.1.
    /// </summary>
    [Fact]
    public void A_level_up_is_waited_for_until_its_screen_has_closed_and_needs_a_stage_with_a_level()
    {
        using var game = Quiet.Start();
        var requirement = new OnboardingLevelUpClaimedRequirement();
        var settings = game.Service<ISettingsService>();
        settings.SetValue(ISettingsService.LAST_LEVEL_UP_SCREEN_OPENED, 3);
        Set(requirement, new PlayerLevelStageRequirement(4));

        Assert.False(Poll(game, requirement, seconds: 3));
        settings.SetValue(ISettingsService.LAST_LEVEL_UP_SCREEN_OPENED, 4);
        Assert.True(Poll(game, requirement, seconds: 1.1));
        // Without a level among the stage's requirements there is nothing to compare with, so
        // Setup throws.
        Assert.Throws<InvalidOperationException>(() => Set(requirement));
    }

    /// <summary>
    /// Begin is refused because the player is already in the tutorial, and the config has no
    /// stages. Initialize still runs to its end, so the service is ready without any stage of its
    /// own.
    /// </summary>
    private static TestGame StartTutorial()
    {
        var game = Quiet.Start();
        game.ExpectError("Response: 'https://api.ostrevan.example/ostrevan/onboarding/");
        game.Network.On("POST /onboarding/begin").Refuse("PLAYER_IS_ALREADY_ONBOARDING");
        game.Network.On("GET /onboarding/config")
            .Reply(new { venueSearchRadius = 1000, stages = Array.Empty<object>() });
        game.Await(game.Service<IOnboardingService>().Initialize());
        return game;
    }

    private static void Set(IStepRequirement requirement, params IStageRequirement[] stageRequirements)
    {
        // Inside the two lambdas, requirement means the stage's requirement and hides the method's
        // parameter. The dictionary has one entry for each type, so passing two level requirements
        // would throw on the repeated key.
        var stage = new OnboardingStage(
            new(StageIdentifier.Intro),
            stageRequirements.ToDictionary(
                requirement =>
                    requirement is PlayerLevelStageRequirement
                        ? Client.Onboarding.Models.StageRequirementType.PlayerLevel
                        : Client.Onboarding.Models.StageRequirementType.StageDone,
                requirement => (IStageRequirement?)requirement
            ),
            default
        );
        requirement.Setup(new OnboardingStep(new("waiting"), stage, default), stage);
    }

    /// <summary>Checks once a frame, as a step does, for a while.</summary>
    private static bool Poll(TestGame game, IStepRequirement requirement, double seconds = 2)
    {
        // The limit is on the game's clock, which Step moves on, not on real time. Check comes
        // before the limit is looked at, so it runs at least once, and once more on the first
        // frame past the limit.
        var end = game.Clock.GetUtcNow().AddSeconds(seconds);
        while (!requirement.Check())
        {
            if (game.Clock.GetUtcNow() > end)
                return false;
            game.Step();
        }
        return true;
    }
}
