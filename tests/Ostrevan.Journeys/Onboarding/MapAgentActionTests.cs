/*
 * Plays two tutorial actions that concern the property agent against faked network answers. The
 * first test answers or refuses the agent status request, runs the travel time check and reads
 * from run.Done which outcome branch was taken. The second opens the agent tab in relocation mode,
 * runs the action that has the player choose a place, and looks at the marker, the step and the
 * mascot's words after a place is picked. In both, the network answers are set up before the step
 * runs, because the step's outcome rests on them.
 */
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Journeys.PropertyAgent;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class MapAgentActionTests
{
    /// <summary>
    /// The threshold is 600 seconds, so 601 left gives "long" and 599 gives "short". An arrival
    /// already past (-5), an agent that is not travelling and a refused status request end in
    /// "short" as well, so the tutorial goes on whichever way the answer comes.
    /// </summary>
    [Theory]
    [InlineData("InTravel", 601, "long")]
    [InlineData("InTravel", 599, "short")]
    [InlineData("InTravel", -5, "short")]
    [InlineData("Settled", 0, "short")]
    [InlineData(null, 0, "short")]
    public void The_agent_check_explains_shortening_only_a_travel_that_has_long_enough_to_go(
        string? state,
        int secondsLeft,
        string way
    )
    {
        using var run = ActionRun.Start();
        // A "Settled" agent has no travel to measure, and the check logs that as an error before
        // taking the short way. The expectation is set before the step that causes it.
        if (state == "Settled")
            run.Game.ExpectError("Agent travell is null");
        var status = run.Game.Network.On("GET /property-agent/v3/status");
        if (state is null)
        {
            run.Game.ExpectError("/property-agent/v3/status");
            run.Game.ExpectError("Finish agent onboarding steps because cannot get agents statuses");
            status.Refuse("ANYTHING");
        }
        else
        {
            // Counted from the engine's clock and sent as Unix milliseconds, so secondsLeft is
            // what remains when the answer is set up.
            var arrival = Time.UtcNow.AddSeconds(secondsLeft);
            var place = new { latitude = 40.4, longitude = -3.7 };
            status.Reply(
                new
                {
                    availableAgents = 2,
                    agents = new object[]
                    {
                        new
                        {
                            slotNumber = 0,
                            status = new
                            {
                                type = state,
                                location = place,
                                origin = place,
                                destination = place,
                                departureDateTime = 0,
                                arrivalDateTime = new DateTimeOffset(arrival).ToUnixTimeMilliseconds(),
                            },
                        },
                        new { slotNumber = 1, status = new { type = "Unavailable" } },
                    },
                }
            );
        }

        // Each note adds its label to run.Done when its outcome fires. Comparing the whole list
        // with [way] therefore also fails if both branches run or neither does.
        var step = run.Run(
            new(ActionKind.ON_START, new OnboardingCheckAgentTravelTimeAction { MinTravelTimeSeconds = 600 }),
            run.Note(ActionKind.ON_OUTCOME_OPTION_1, "long"),
            run.Note(ActionKind.ON_OUTCOME_OPTION_2, "short")
        );
        run.Game.PlayUntil(() => step.IsCompleted, "the check");

        Assert.Equal([way], run.Done);
    }

    /// <summary>
    /// The picked place and the tower stay the same in both rows, and the radius alone decides:
    /// 20,000,000 takes the place in, 1 leaves it out.
    /// </summary>
    [Theory]
    [InlineData(20_000_000, true)]
    [InlineData(1, false)]
    public void A_place_near_the_skyscraper_ends_the_step_and_one_far_from_it_has_the_mascot_say_so(
        long radius,
        bool isNear
    )
    {
        // The radius goes in through the preparation, before the game opens; ActionRun.Over then
        // wraps the game that is already running.
        var game = AgentTabTests.Open(Account.Established, ActionRun.Prepare(radius));
        game.Tap("Map_FloatingActionButton");
        game.Tap("ReloacteButton");
        using var run = ActionRun.Over(game);
        var tower = new { lat = 40.42, lon = -3.70 };
        game.Network.On("GET /onboarding/assets/")
            .Reply(
                new[]
                {
                    new
                    {
                        // Stands on the very spot of the tower but in another category. The single
                        // marker expected below shows that the category picks the venue, not its
                        // position.
                        id = "restaurant",
                        name = "Old Restaurant",
                        geoLocation = tower,
                        primaryCategory = new { categoryId = "bakery" },
                    },
                    new
                    {
                        id = "tower",
                        name = "Old Skyscraper",
                        geoLocation = tower,
                        primaryCategory = new { categoryId = "onboarding_venue" },
                    },
                }
            );
        var choosing = new OnboardingChooseLocationPropertyAgentAction
        {
            OrwickConfig = new()
            {
                OverlayTemplate = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Template,
                TranslationKey = "onboarding.toast.that.is.skyscrapper",
                DisplayMask = false,
            },
        };

        var step = run.Run(new(ActionKind.ON_START, choosing));
        game.Play(1);
        var marker = Assert.Single(Scene.Current.FindAll<OnboardingMarker>());
        Assert.StartsWith("That's my old skyscraper!", marker.ClickMessageTranslationKey);
        RelocationTests.PickAPlace(game);

        // A near place completes the step and takes the marker away without a word. A far one
        // leaves step and marker standing, so the player can pick again, and brings up the
        // mascot's line.
        Assert.Equal(isNear, step.IsCompleted);
        Assert.Equal(isNear, Scene.Current.FindAll<OnboardingMarker>().Count() == 0);
        Assert.Equal(!isNear, game.Shows("That's my old skyscraper!"));
    }
}
