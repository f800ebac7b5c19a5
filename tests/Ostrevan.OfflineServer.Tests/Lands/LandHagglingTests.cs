/*
 * Plays out land deals between the player and rival owners in a sample world, in both directions:
 * the player's offers for rival land, and rival offers for the player's. Each test acts through a
 * request, moves the test clock on, and asks for the offers received before it reads the registry,
 * the cash or the mail. Nothing waits in real time, so the clock alone decides when an answer is
 * due.
 */
using Ostrevan.OfflineServer.Lands;

namespace Ostrevan.OfflineServer.Tests.Lands;

public class LandHagglingTests
{
    private static readonly TimeSpan Later = TimeSpan.FromHours(1);

    /// <summary>
    /// For land worth 1000 the offers are 1000, 1300 and 2000: the first two bring a higher
    /// counteroffer, the last buys the land.
    /// </summary>
    [Theory]
    [InlineData(1.0, "countered")]
    [InlineData(1.3, "countered")]
    [InlineData(2.0, "sold")]
    public async Task A_rival_owner_answers_an_offer_a_little_later_by_its_price(double part, string outcome)
    {
        using var server = new TestServer(asSample: true);
        var (registry, world) = (server.World.State<LandRegistry>(), server.World);
        var deed = RivalDeed(server);
        // Rounding up keeps the offer from falling under the stated part: a value of 1001 at 1.3
        // gives 1302.
        var price = (long)Math.Ceiling(registry.Value(deed, world) * part);
        var cash = server.Player.Cash;

        var made = await server.Ask(
            $"POST {TestServer.Land}/make_offer",
            new
            {
                position = deed.Tile,
                offerPrice = price,
                playerLat = deed.Tile.Centre.Lat,
                playerLon = deed.Tile.Centre.Lon,
            }
        );
        var id = (long)made["offerId"]!;
        // No answer may show before the clock has moved.
        Assert.DoesNotContain(await Inbox(server), row => (long)row["offerId"]! == id);
        server.Clock.Advance(Later);
        var inbox = await Inbox(server);

        var countered = inbox.SingleOrDefault(row => (long)row["offerId"]! == id);
        Assert.Equal(outcome == "countered", countered is not null);
        if (countered is not null)
            Assert.True((long)countered["counterOfferPrice"]! > price);
        // A countered offer leaves both the deed and the cash as they were before it was made.
        Assert.Equal(outcome == "sold" ? server.Player.Id : deed.OwnerId, registry.DeedOf(deed.Tile, world)?.OwnerId);
        Assert.Equal(outcome == "sold" ? cash - price : cash, server.Player.Cash);
    }

    [Theory]
    [InlineData(1.2, true)]
    [InlineData(2.0, false)]
    public async Task A_rival_buyer_takes_a_counteroffer_that_is_not_far_above_its_offer(double part, bool isTaken)
    {
        using var server = new TestServer(asSample: true);
        var offer = server.Player.State<LandMail>().Offers.First(offer => offer.SellerId == server.Player.Id);
        // The cast drops the fraction, so an offer of 1001 at 1.2 is countered with 1201.
        var (asked, cash) = ((long)(offer.Price * part), server.Player.Cash);

        await server.Ask(
            $"POST {TestServer.Land}/make_counter_offer",
            new { offerId = offer.Id, counterPrice = asked }
        );
        server.Clock.Advance(Later);
        await Inbox(server);

        var owner = server.World.State<LandRegistry>().DeedOf(offer.Tile, server.World)?.OwnerId;
        Assert.Equal(isTaken ? offer.BuyerId : server.Player.Id, owner);
        Assert.Equal(isTaken ? cash + asked : cash, server.Player.Cash);
        // Taken or refused, the offer must leave the mail.
        Assert.DoesNotContain(server.Player.State<LandMail>().Offers, open => open.Id == offer.Id);
    }

    [Fact]
    public async Task Rivals_now_and_then_offer_for_the_players_lands()
    {
        using var server = new TestServer(asSample: true);
        var before = (await Inbox(server)).Count;

        server.Clock.Advance(TimeSpan.FromDays(3));
        var inbox = await Inbox(server);

        Assert.InRange(inbox.Count - before, 1, 9);
        // No two offers in the inbox, old or new, may be for the same tile.
        Assert.Equal(inbox.Count, inbox.Select(row => (string)row["position"]!.ToString()).Distinct().Count());
    }

    private static async Task<List<Newtonsoft.Json.Linq.JToken>> Inbox(TestServer server) =>
        [.. (await server.Ask($"POST {TestServer.Land}/offers_received"))["offers"]!];

    /// <summary>A rival's land near home that the player has not offered for.</summary>
    private static Deed RivalDeed(TestServer server)
    {
        var (world, offers) = (server.World, server.Player.State<LandMail>().Offers);
        // OfType drops the nulls that stand for tiles without a deed.
        return Tile.At(world.Home)
            .Around(12, 12)
            .Select(tile => world.State<LandRegistry>().DeedOf(tile, world))
            .OfType<Deed>()
            .First(deed => deed.OwnerId != server.Player.Id && !offers.Exists(offer => offer.Tile == deed.Tile));
    }
}
