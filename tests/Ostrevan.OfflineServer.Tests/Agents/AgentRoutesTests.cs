/*
 * Exercises the property agent's routes on a test server: the slots that a new player gets, and
 * one agent's journey from placing through travel to arrival. The journey test depends on its
 * order, since the agent is placed first, the arrival time is asked before the move, and the clock
 * is then advanced to just past it.
 */
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Tests.Agents;

public class AgentRoutesTests
{
    [Fact]
    public async Task A_new_player_has_five_slots_one_of_them_open_and_the_last_kept_for_vip()
    {
        using var server = new TestServer();

        var status = await server.Ask("GET /property-agent/v3/status");

        Assert.Equal(1, (long)status["availableAgents"]!);
        var agents = ((JArray)status["agents"]!).ToList();
        Assert.Equal(5, agents.Count);
        Assert.Equal(
            ["Uninitialized", "Unavailable", "Unavailable", "Unavailable", "Unavailable"],
            agents.Select(agent => (string)agent["status"]!["type"]!)
        );
        // The filter keeps only VIP slots, so equality with a single item means there is exactly
        // one, and the next line pins it to the end.
        Assert.Equal(["VipSlot"], agents.Select(agent => (string)agent["slotType"]!).Where(type => type == "VipSlot"));
        Assert.Equal("VipSlot", (string)agents[^1]["slotType"]!);
    }

    [Fact]
    public async Task A_journey_takes_longer_the_further_it_goes_refuses_a_second_move_and_lands_across_a_restart()
    {
        using var server = new TestServer();
        var home = server.World.Home;
        await server.Ask("POST /property-agent/v3/init?slot=0", new { lat = home.Lat, lon = home.Lon });
        // The route answers with a moment in Unix milliseconds, not a duration. Both are asked
        // from the same place, so the later moment means the longer journey.
        var near = (long)
            (await server.Ask($"GET /property-agent/v3/arrival-time?lat={home.Lat + 0.1}&lon={home.Lon}&slot=0"))!;
        var far = (long)
            (await server.Ask($"GET /property-agent/v3/arrival-time?lat={home.Lat + 2}&lon={home.Lon}&slot=0"))!;
        Assert.True(far > near);

        await server.Ask("POST /property-agent/v3/move?slot=0", new { lat = home.Lat + 2, lon = home.Lon });
        // Send hands back the error for inspection, here for a move home while the agent is still
        // under way.
        var again = await server.Send("POST /property-agent/v3/move?slot=0", new { lat = home.Lat, lon = home.Lon });
        Assert.Equal("CANNOT_MOVE_AGENT_IN_TRAVEL", again.Error);
        Assert.Empty(await server.Ask("GET /property-agent/v3/properties?slot=0"));

        server.Restart();
        await server.Refresh();
        // Advances by what is left until the arrival, plus one second. If the arrival were 600
        // seconds away, the clock would move 601.
        server.Clock.Advance(
            DateTimeOffset.FromUnixTimeMilliseconds(far) - server.Clock.GetUtcNow() + TimeSpan.FromSeconds(1)
        );

        var agent = (await server.Ask("GET /property-agent/v3/status"))["agents"]![0]!["status"]!;
        Assert.Equal("Settled", (string)agent["type"]!);
        // Latitudes are compared to six decimal places, as the sum is a floating-point value.
        Assert.Equal(home.Lat + 2, (double)agent["location"]!["latitude"]!, 6);
        Assert.NotEmpty(await server.Ask("GET /property-agent/v3/properties?slot=0"));
    }
}
