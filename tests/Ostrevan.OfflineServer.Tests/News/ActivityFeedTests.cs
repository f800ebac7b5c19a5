/*
 * Checks what the activity feed tells of rent boosts and of offers turned down. The boost test
 * moves the clock past the bought time and then past the lengthened one, reading the newest entry
 * each time; the other rejects a waiting offer and compares the entry with it.
 */
using Ostrevan.OfflineServer.Offers;

namespace Ostrevan.OfflineServer.Tests.News;

public class ActivityFeedTests
{
    [Fact]
    public async Task A_rent_boost_tells_when_it_starts_and_when_it_is_over_however_long_it_was_made()
    {
        using var server = new TestServer(asSample: true);
        (server.Player.Coins, server.Player.RentBoostEnds) = (1000, DateTimeOffset.MinValue);

        await server.Ask("POST /boost/buy/24h");
        Assert.Equal("rent_boost_activated", await Latest(server));
        // A daily reward adds hours to a running boost.
        server.Player.RentBoostEnds += TimeSpan.FromHours(6);
        // The boost now runs 24 + 6 = 30 hours. At 25 hours it must not yet be reported as over;
        // the next step reaches 31.
        server.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal("rent_boost_activated", await Latest(server));

        server.Clock.Advance(TimeSpan.FromHours(6));
        Assert.Equal("rent_boost_expired", await Latest(server));
    }

    [Theory]
    [InlineData("/estateagent/reject", false)]
    [InlineData("/estateagent/counteroffer/reject", true)]
    public async Task Turning_down_an_offer_is_kept_with_its_price(string route, bool isCounter)
    {
        using var server = new TestServer(asSample: true);
        var offer = server.Player.State<ShareOffers>().Waiting.First(offer => offer.IsCounter == isCounter);

        // Both names carry the sender's id, so one body serves either route, whichever side the
        // sender is on.
        await server.Ask(
            $"POST {route}",
            new
            {
                buyer = offer.SenderId,
                seller = offer.SenderId,
                venueId = offer.VenueId,
            }
        );

        var entry = (await server.Ask("GET /activity"))[0]!;
        // The entry must keep the offer's own venue, amount and shares.
        Assert.Equal(
            ("property_offer_player_rejected", offer.VenueId, offer.Amount, offer.Shares),
            ((string?)entry["kind"], (string?)entry["venueId"], (long?)entry["moneyValue"], (long?)entry["shares"])
        );
    }

    /// <summary>The kind of the newest entry but those of friends, whom the rivals make meanwhile.</summary>
    private static async Task<string?> Latest(TestServer server) =>
        (await server.Ask("GET /activity"))
            .Select(entry => (string?)entry["kind"])
            .First(kind => kind != "friend_added");
}
