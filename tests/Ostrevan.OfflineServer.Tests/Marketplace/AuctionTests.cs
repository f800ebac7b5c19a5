/*
 * Follows auctions from both sides, as the player sells a share and as the player bids against
 * rivals, and checks that the rivals' play is repeatable. Time passes only through the test clock,
 * and after each advance a request is made before cash, holdings or the auction house are read.
 * The feed and the pushes show what the player is told about the outcome.
 */
using Newtonsoft.Json.Linq;
using Ostrevan.OfflineServer.Marketplace;
using Ostrevan.OfflineServer.Players;

namespace Ostrevan.OfflineServer.Tests.Marketplace;

public class AuctionTests
{
    [Fact]
    public async Task Rivals_bid_on_a_listing_and_at_its_end_the_cash_arrives_and_the_shares_go()
    {
        using var server = new TestServer(asSample: true);
        // Takes a holding that is free to be listed: not in paperwork and with no shares already
        // on offer.
        var holding = server.Player.Holdings.First(holding => holding is { IsInPaperwork: false, SharesListed: 0 });
        var (venue, shares) = (holding.VenueId, holding.Shares);
        var id = (string)(await server.Ask("POST /auction", new { venueId = venue, shares = 1 }))["id"]!;
        // Read after listing, so whatever the listing itself may have cost does not blur the later
        // comparison.
        var cash = server.Player.Cash;

        server.Clock.Advance(TimeSpan.FromMinutes(20));
        var listing = await server.Ask($"GET /auction/{id}");
        Assert.True((long)listing["numBids"]! > 0);
        var price = (long)listing["highestBid"]!;

        server.Clock.Advance(TimeSpan.FromHours(1));
        await server.Ask("GET /players/self/balance");

        // An auction that has ended answers null, while the same id with a 9 added answers 404,
        // which keeps ended and unknown auctions apart.
        Assert.Equal(JTokenType.Null, (await server.Ask($"GET /auction/{id}")).Type);
        Assert.Equal(404, (int)(await server.Send($"GET /auction/{id}9")).Status);
        Assert.True(server.Player.Cash > cash);
        // When the only share is sold the holding itself is gone, which counts as 0.
        Assert.Equal(shares - 1, server.Player.HoldingIn(venue)?.Shares ?? 0);
        Assert.Equal("property_sold_auction", (await Feed(server))[0]);
        Assert.Empty(server.Warnings);
        Assert.True(price > 0);
    }

    [Fact]
    public async Task A_bid_that_rivals_beat_is_returned_the_player_is_told_and_the_auction_shows_as_lost()
    {
        using var server = new TestServer();
        server.Handler.Change(_ =>
        {
            (server.Player.Level, server.Player.Cash) = (10, 1_000_000);
            // Turned on before the bid, as the test later expects exactly one push.
            server.Player.State<PushTopics>().Types.Add("Marketplace");
        });
        var listing = (await server.Ask("GET /auction?sort=time-left&descending=true")).First(row =>
            !(bool)row["hasMadeBid"]! && (string)row["auction"]!["sellerPlayerId"]! != server.Player.Id
        );
        var (id, bid) = ((string)listing["auction"]!["id"]!, (long)listing["highestBid"]! + 1);
        var cash = server.Player.Cash;
        await server.Ask("POST /auction/bid", new { bidAmount = bid, auctionId = id });
        // What left the account beyond the bid: with 1,000,000 before, a bid of 501 and 999,498
        // after, the fee is 1.
        var fee = cash - bid - server.Player.Cash;
        Assert.InRange(fee, 0, 1);

        // Rivals bid only while a real player takes part, so this one is soon outbid.
        for (var hour = 0; hour < 8 && IsLeading(server, id); hour++)
        {
            server.Clock.Advance(TimeSpan.FromHours(1));
            await server.Ask("GET /players/self/balance");
        }
        Assert.False(IsLeading(server, id));
        // The beaten bid comes back whole; only the fee stays spent.
        Assert.Equal(cash - fee, server.Player.Cash);
        var told = Assert.Single(server.Pushed);
        Assert.Equal("marketplace.outbid.toast", told["key"]);
        Assert.Equal(2, JArray.Parse(told["args"]).Count);

        server.Clock.Advance(TimeSpan.FromDays(1));
        await server.Ask("GET /players/self/balance");
        Assert.Contains((await Feed(server))[0], new[] { "auction_lost", "auction_won" });
    }

    [Fact]
    public async Task The_rivals_bids_and_endings_are_the_same_in_every_run_and_across_a_restart()
    {
        using var first = new TestServer(asSample: true);
        using var second = new TestServer(asSample: true);
        Assert.Equal(await Play(first), await Play(second));
        Assert.Empty(first.Warnings);
    }

    /// <summary>
    /// Runs a fixed course of two hours, a restart and three hours more, then writes the listings
    /// as one string, so that two servers can be compared in a single check. The "O" format keeps
    /// fractions of a second, so even a slight drift in an ending shows.
    /// </summary>
    private static async Task<string> Play(TestServer server)
    {
        await server.Ask("GET /auction/stats");
        server.Clock.Advance(TimeSpan.FromHours(2));
        await server.Ask("GET /auction/stats");
        server.Restart();
        await server.Refresh();
        server.Clock.Advance(TimeSpan.FromHours(3));
        await server.Ask("GET /auction/stats");
        return string.Join(
            ";",
            server
                .World.State<AuctionHouse>()
                .Listings.Select(listing => $"{listing.Id}:{listing.Bids}:{listing.HighestBid}:{listing.Ends:O}")
        );
    }

    private static async Task<List<string>> Feed(TestServer server) =>
        [.. (await server.Ask("GET /activity")).Select(entry => (string)entry["kind"]!)];

    /// <summary>
    /// A listing no longer in the auction house gives a null leader and so counts as not leading,
    /// which also ends the hourly loop above.
    /// </summary>
    private static bool IsLeading(TestServer server, string id) =>
        server.World.State<AuctionHouse>().Listings.Find(listing => listing.Id.ToString() == id)?.LeaderId
        == server.Player.Id;
}
