using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class MapAgentActionTests
{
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

        var step = run.Run(
            new(ActionKind.ON_START, new OnboardingCheckAgentTravelTimeAction { MinTravelTimeSeconds = 600 }),
            run.Note(ActionKind.ON_OUTCOME_OPTION_1, "long"),
            run.Note(ActionKind.ON_OUTCOME_OPTION_2, "short")
        );
        run.Game.PlayUntil(() => step.IsCompleted, "the check");

        Assert.Equal([way], run.Done);
    }
}
