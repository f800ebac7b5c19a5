/*
 * Checks that a rent time lying in the future is put right when the save is read, so that the
 * player need not wait for the clock to catch up.
 */
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Tests.Rent;

public sealed class RentClockTests
{
    /// <summary>What a clock set ten years forward, played on and then put back leaves in the save.</summary>
    [Fact]
    public async Task Rent_collected_at_a_time_still_to_come_counts_from_now_and_the_player_is_told()
    {
        using var server = new TestServer(asSample: true);
        // Puts a prepared claim into the save, so that there are two times to move ahead.
        await server.Ask("POST /revenue/prepare");
        var world = JObject.Parse(File.ReadAllText(server.SaveFile));
        var rent = world.SelectToken("$.Players[?(@.IsSample == true)]._state.RentAccount")!;
        var ahead = server.World.Now.AddYears(10);
        rent["LastCollected"] = ahead.ToString("O");
        rent["Prepared"]!["Observed"] = ahead.ToString("O");
        File.WriteAllText(server.SaveFile, world.ToString());

        server.Restart();
        await server.Refresh();
        var wait = await server.Ask("GET /revenue/canClaim");

        // The wait is at most a minute, not ten years.
        Assert.InRange((long)wait["secondsLeft"]!, 1, 60);
        Assert.Contains("still to come", Assert.Single(server.Warnings));
        Assert.Contains("Your rent counts from now", Assert.Single(server.Told));
        server.Clock.Advance(TimeSpan.FromHours(1));
        var claim = await server.Ask("POST /revenue/prepare");
        // Rent counts from the moment the save was read, one hour ago.
        Assert.Equal(server.World.Now.AddHours(-1), (DateTimeOffset)claim["lastRent"]!["lastRentDateTime"]!);
        await server.Ask("POST /revenue/confirm");

        server.Restart();
        await server.Refresh();
        // Still one message after another restart, so the corrected time was saved.
        Assert.Single(server.Told);
    }
}
