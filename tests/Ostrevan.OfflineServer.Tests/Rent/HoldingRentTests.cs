/*
 * Checks that buying more shares of a venue already held does not stop the rent of the earlier
 * shares while the new paperwork runs.
 */
namespace Ostrevan.OfflineServer.Tests.Rent;

public sealed class HoldingRentTests
{
    [Fact]
    public async Task Shares_added_to_a_holding_leave_those_held_earning_through_the_new_paperwork()
    {
        using var server = new TestServer();
        var venue = server.CheapVenue(200);
        await server.Ask($"GET /assets/{venue.Id}/buy/100");
        var holding = server.Player.HoldingIn(venue.Id)!;
        // This is a day's rent, as the division by 24 below shows.
        var held = holding.RentOf(100);
        Assert.True(held > 0);
        // The first paperwork ends and one hour of rent builds up before the second purchase.
        server.Clock.Advance(holding.PaperworkEnds - server.World.Now + TimeSpan.FromHours(1));

        await server.Ask($"GET /assets/{venue.Id}/buy/100");

        Assert.True(holding.IsInPaperwork);
        var cell = Assert.Single(await server.Ask("GET /portfolio?page=0"))!;
        Assert.Equal(held, (long)cell["revenueStats"]!["recentRent1d"]!);
        Assert.Equal(held, (long)(await server.Ask("GET /players/self/revenue"))["recentRevenue"]!["recentRent1d"]!);
        // The hour before the purchase and a while of the paperwork after it, both earned by the shares held before.
        var during = (holding.PaperworkEnds - server.World.Now) / 2;
        server.Clock.Advance(during);
        var claim = (await server.Ask("POST /revenue/prepare"))["claim"]!;
        var hours = 1 + during.TotalHours;
        // The sum is cut to whole units and the hourly rate is rounded: 47 a day over 4 hours
        // gives 7, at a rate of 2.
        Assert.Equal((long)(held * hours / 24), (long)claim["totalGeneratedRevenue"]!["revenue"]!["rent"]!);
        Assert.Equal((long)Math.Round(held / 24.0), (long)claim["rentPerHour"]!);
    }
}
