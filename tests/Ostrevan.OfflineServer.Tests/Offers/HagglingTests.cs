/*
 * Follows offers for venue shares between the player and rivals: the player's offer to a rival
 * owner, the player's counteroffer to a rival buyer, and the offers rivals make by themselves.
 * Each test sends its request, moves the test clock and asks the server again before it checks the
 * holdings, the cash and the feed. Stake picks a rival holding the player can bid for, and Inbox
 * cuts the offers down to what is compared.
 */
using Newtonsoft.Json.Linq;
using Ostrevan.OfflineServer.Accounts;
using Ostrevan.OfflineServer.Offers;
using Ostrevan.OfflineServer.Venues;

namespace Ostrevan.OfflineServer.Tests.Offers;

public class HagglingTests
{
    private static readonly TimeSpan Later = TimeSpan.FromHours(1);

    /// <summary>
    /// If the shares cost 1000, offers of 500, 900 and 1200 are refused, countered and accepted.
    /// The last case repeats 1200 but is refused, since the player no longer has the cash when the
    /// answer falls due.
    /// </summary>
    [Theory]
    [InlineData(0.5, false, null, "property_offer_rejected")]
    [InlineData(0.9, false, "CounterOfferInfo", null)]
    [InlineData(1.2, false, null, "property_bought_offers")]
    [InlineData(1.2, true, null, "property_offer_rejected")]
    public async Task A_rival_answers_an_offer_within_two_minutes_by_its_price(
        double part,
        bool spendsTheCash,
        string? inbox,
        string? news
    )
    {
        using var server = new TestServer(asSample: true);
        var stake = Stake(server);
        // Stake gives more than 2 shares, so half is at least 1: of 3 shares, 1 is asked for.
        var (shares, cash) = (stake.Shares / 2, server.Player.Cash);
        var amount = (long)(stake.Venue.PriceOf(shares) * part);
        var before = Inbox(await server.Ask("GET /estateagent/offers"));

        await server.Ask(
            "POST /estateagent/offer",
            new
            {
                seller = stake.OwnerId,
                venueId = stake.VenueId,
                share = shares,
                amount,
            }
        );
        // The offer must not be answered at once.
        Assert.Equal(before, Inbox(await server.Ask("GET /estateagent/offers")));
        // Restarting while the offer is open proves that it is kept and still answered; the
        // refresh token then gets the player a new identity.
        server.Restart();
        server.Identity = (
            await server.Ask("POST /auth/tokens/refresh", null, ("RefreshToken", server.Identity.RefreshToken))
        ).ToObject<Identity>()!;
        // One short of the offer, the narrowest way to be unable to pay.
        if (spendsTheCash)
            server.Player.Cash = amount - 1;
        server.Clock.Advance(TimeSpan.FromMinutes(2));

        // Only rows that were not there before count as the answer.
        var after = Inbox(await server.Ask("GET /estateagent/offers")).Except(before);
        Assert.Equal(inbox is null ? [] : [(inbox, stake.VenueId)], after.Select(row => (row.Type, row.Venue)));
        Assert.Equal(
            news,
            (string?)
                (await server.Ask("GET /activity"))
                    .FirstOrDefault(entry => (string?)entry["venueId"] == stake.VenueId)
                    ?["kind"]
        );
        // The player held nothing in this venue, so the holding must equal exactly the shares
        // bought.
        if (news == "property_bought_offers")
            Assert.Equal((shares, cash - amount), (server.Player.HoldingIn(stake.VenueId)?.Shares, server.Player.Cash));
        Assert.DoesNotContain(
            server.World.Player(stake.OwnerId).State<ShareOffers>().Waiting,
            offer => offer.VenueId == stake.VenueId
        );
        Assert.Empty(server.Warnings);
    }

    [Theory]
    [InlineData(1.2, true)]
    [InlineData(2.0, false)]
    public async Task A_rival_answers_a_counteroffer_in_turn(double part, bool isTaken)
    {
        using var server = new TestServer(asSample: true);
        var offer = server.Player.State<ShareOffers>().Waiting.First(offer => !offer.IsCounter);
        // The demand must stay above the offer: at a price of 1000 and a part of 1.2 it is 1200,
        // but an offer of 1300 would lift it to 1301.
        var demanded = Math.Max(
            offer.Amount + 1,
            (long)(server.World.Venue(offer.VenueId).PriceOf(offer.Shares) * part)
        );
        var shares = server.Player.HoldingIn(offer.VenueId)!.Shares;

        await server.Ask(
            "POST /estateagent/counteroffer",
            new
            {
                buyer = offer.BuyerId,
                venueId = offer.VenueId,
                demandedMoney = demanded,
            }
        );
        // A counteroffer alone moves no shares.
        Assert.Equal(shares, server.Player.HoldingIn(offer.VenueId)!.Shares);
        server.Clock.Advance(Later);
        await server.Ask("GET /players/self/balance");

        Assert.Equal(isTaken ? shares - offer.Shares : shares, server.Player.HoldingIn(offer.VenueId)?.Shares ?? 0);
        Assert.Equal(
            isTaken ? "property_sold_offers" : "property_offer_rejected",
            (string?)(await server.Ask("GET /activity"))[0]!["kind"]
        );
    }

    [Fact]
    public async Task Rivals_now_and_then_offer_for_the_players_shares()
    {
        using var server = new TestServer(asSample: true);
        var before = server.Player.State<ShareOffers>().Waiting.Count;
        await server.Ask("GET /players/self");

        server.Clock.Advance(TimeSpan.FromDays(3));
        var inbox = Inbox(await server.Ask("GET /estateagent/offers"));

        Assert.InRange(inbox.Count - before, 2, 9);
        // At most one offer may wait for each venue.
        Assert.Equal(inbox.Count, inbox.Select(row => row.Venue).Distinct().Count());
    }

    [Fact]
    public async Task Rivals_offer_nothing_to_a_player_who_may_not_yet_accept_offers()
    {
        using var server = new TestServer();
        server.World.Ledger.Give(server.Player, Stake(server).Venue, 4);
        // Guards the premise, as the empty inbox below is to come from the low level and not from
        // a lack of shares.
        Assert.True(server.Player.Level < 5);
        await server.Ask("GET /players/self");

        server.Clock.Advance(TimeSpan.FromDays(3));

        Assert.Empty(await server.Ask("GET /estateagent/offers"));
    }

    /// <summary>
    /// The conditions leave out holdings that are locked, in paperwork or listed, and venues the
    /// player already has a part of, so that nothing but price and cash decides the answer.
    /// </summary>
    private static Holding Stake(TestServer server) =>
        server
            .World.Rivals.SelectMany(rival => rival.Holdings)
            .First(holding =>
                holding is { Shares: > 2, IsOfferLocked: false, IsInPaperwork: false, SharesListed: 0 }
                && server.Player.HoldingIn(holding.VenueId) is null
            );

    /// <summary>
    /// Tuples compare by value, which lets whole inboxes be compared and subtracted.
    /// </summary>
    private static List<(string Type, string Venue)> Inbox(JToken rows) =>
        [.. rows.Select(row => ((string)row["type"]!, (string)row["venueId"]!))];
}
