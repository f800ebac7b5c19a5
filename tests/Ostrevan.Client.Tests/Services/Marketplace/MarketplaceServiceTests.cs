/*
 * Checks bidding, listing, filtering and error reading through IMarketplaceService. The tests of
 * bids and listings trade on the simulated server, then move game.Clock past the end of the
 * auction to see it settle in the player's cash and holdings. The others send canned answers or
 * inspect the queries sent, to pin down how options, share values and refusals are translated. A
 * failed call carries an ErrorCode, and HasNoErrors tells it apart from a success whose content is
 * null.
 */
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Marketplace;

public sealed class MarketplaceServiceTests
{
    /// <summary>
    /// One sound listing of three shares in a category "c", reused with different share counts for
    /// that category.
    /// </summary>
    private const string Listing = """
        { "auction": { "id": "7", "fsVenueId": "v", "shares": 3 }, "valuation": 1234567, "venue": { "id": "v", "category": { "categoryId": "c" } } }
        """;

    [Fact]
    public void A_bid_is_checked_and_held_and_settles_when_the_auction_ends()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var market = game.Service<IMarketplaceService>();
        var page = game.Await(market.GetAllAuctions(0, null, null)).Content!;
        // The player must hold nothing in this property, because the check after the end compares
        // the holding with exactly the number of shares auctioned.
        var auction = page.First(auction =>
            !auction.HasMadeBid && game.Server.Player.HoldingIn(auction.Property.ID) is null
        );
        // The cast cuts off the fraction: a parameter of 1.5 on a highest bid of 101 gives 151, so
        // 152 is the first amount refused.
        var most = (long)(game.Await(market.GetAuctionConfig(null)).Content!.MaxBidParameter * auction.HighestBid);
        var (cash, bid) = (game.Server.Player.Cash, auction.HighestBid + 1);
        // Gives null for an accepted bid and the error code otherwise, so that both outcomes can
        // be asserted in one line.
        BidOnAuctionErrorCode? Bid(long amount) =>
            game.Await(market.BidOnAuction(auction.ID, amount, null)) is { HasNoErrors: false } failure
                ? failure.ErrorCode
                : null;

        // A bid must exceed the highest one, as merely equalling it is too little.
        Assert.Equal(BidOnAuctionErrorCode.BiddingTooLittle, Bid(auction.HighestBid));
        Assert.Equal(BidOnAuctionErrorCode.BiddingTooHigh, Bid(most + 1));
        Assert.Null(Bid(bid));
        Assert.Equal(BidOnAuctionErrorCode.AlreadyWinning, Bid(bid + 1));
        // The refused raise was the last request, so its body is the one compared, including the
        // order of its two keys.
        Assert.Equal(
            $$"""{"bidAmount":{{bid + 1}},"auctionId":"{{auction.ID}}"}""",
            game.Network.Sent("POST /auction/bid")[^1].Body
        );
        // The amount is taken as soon as the bid stands, and the three refused bids cost nothing.
        Assert.Equal(cash - bid, game.Server.Player.Cash);
        Assert.Contains(
            game.Await(market.GetAllAuctions(0, new() { OnlyMyBids = true }, null)).Content!,
            row => row.ID == auction.ID && row.IsHighestBidder && row.Bids == auction.Bids + 1
        );

        // Rivals may outbid the player, and a late bid moves the end: a day on, it is over either way.
        game.Restart(() => game.Clock.SetUtcNow(auction.EndsAt.AddDays(1)));

        var ended = game.Await(game.Service<IMarketplaceService>().GetAuction(auction.ID, null));
        Assert.True(ended.HasNoErrors);
        // An auction that has ended is no error but has no content, while an id that never existed
        // gives NotFound further down.
        Assert.Null(ended.Content);
        // Either the player won and holds all the shares, or was outbid and has the held cash
        // back.
        Assert.True(
            game.Server.Player.HoldingIn(auction.Property.ID)?.Shares == auction.SharesAmount
                || game.Server.Player.Cash >= cash
        );
        Assert.Equal(
            GetAuctionErrorCode.NotFound,
            game.Await(game.Service<IMarketplaceService>().GetAuction("999999", null)).ErrorCode
        );
    }

    [Fact]
    public void Listed_shares_cost_the_fee_and_are_sold_to_a_rival_at_the_end()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (market, player) = (game.Service<IMarketplaceService>(), game.Server.Player);
        var taxes = game.Await(market.GetAuctionTaxes(null)).Content!;
        var listed = game.Await(market.GetAllAuctionsStats(null, null)).Content!;
        // More than two shares are needed so that some remain after two are listed, and the venue
        // must not be up for auction already, since a second listing is refused.
        var holding = player.Holdings.First(holding =>
            !holding.IsInPaperwork && holding.Shares > 2 && !listed.ContainsKey(holding.VenueId)
        );
        var (shares, cash, coins) = (holding.Shares, player.Cash, player.Coins);

        var id = game.Await(market.CreateAuction(holding.VenueId, 2, null)).Content!.Id;
        var stats = game.Await(market.GetAllAuctionsStats(player.Id, null)).Content![holding.VenueId];

        // The fee is charged in coins when the shares are listed, not when they are sold. The
        // stats carry the id as text, hence the formatting.
        Assert.Equal(($"{id}", 2L, coins - taxes.AskFeeCoins), (stats.Id, stats.Shares, player.Coins));
        Assert.Equal(
            CreateAuctionErrorCode.AuctionAlreadyExists,
            game.Await(market.CreateAuction(holding.VenueId, 1, null)).ErrorCode
        );

        game.Clock.SetUtcNow(stats.EndDate.AddSeconds(1));
        // The answer is not used. The request gives the server a chance to act on the new time
        // before its state is checked.
        game.Await(market.GetAuctionTaxes(null));

        // The same holding object is read again, and the two shares sold have left it along with
        // the listing.
        Assert.Equal((shares - 2, 0L), (holding.Shares, holding.SharesListed));
        // Rivals bid while it runs, so it sells for at least the price it stood at.
        Assert.InRange(
            player.Cash,
            cash + (long)(stats.HighestBid * (100 - taxes.MarketplaceTaxPercentage) / 100),
            long.MaxValue
        );
    }

    [Fact]
    public void Counts_agree_with_the_filtered_list()
    {
        using var game = TestGame.Start(Account.Guest);
        var market = game.Service<IMarketplaceService>();
        // Taking the last entry requires at least one country with offers.
        var country = game.Await(market.GetOffersInCountriesCounts(null, null)).Content![^1];
        var options = new GetAuctionsOptions { Filters = [new(FilterCriteria.Country, country.CountryCode)] };

        // The whole count must fit on page 0. Pages count from zero, so page 1 is already empty.
        Assert.Equal(country.Counter, game.Await(market.GetAllAuctions(0, options, null)).Content!.Length);
        Assert.Equal(
            country.Counter,
            game.Await(market.GetOffersInCategoryCounts(options, null)).Content!.Sum(row => row.Counter)
        );
        Assert.Empty(game.Await(market.GetAllAuctions(1, options, null)).Content!);
    }

    [Fact]
    public void Options_become_one_query_key_each_in_the_order_first_given()
    {
        using var game = TestGame.Start(Account.Guest);
        var market = game.Service<IMarketplaceService>();
        var options = new GetAuctionsOptions
        {
            MyListings = true,
            Filters =
            [
                new(FilterCriteria.Country, "ES"),
                new(FilterCriteria.Category, "a,b"),
                new(FilterCriteria.None, "x"),
            ],
            FilterOut = [new(FilterOutCriteria.Category, "c"), new(FilterOutCriteria.Category, "d")],
            SortBy = SortingCriteria.BidCount,
            SortDir = SortingDirection.Descending,
            SearchString = "old mill&",
        };

        // A negative page is sent as page 0.
        game.Await(market.GetAllAuctions(-3, options, null));
        game.Await(market.GetOffersInCountriesCounts(options, null));
        game.Await(market.GetOffersInCategoryCounts(options, null));
        game.Await(market.GetAllAuctions(2, new() { SearchString = "  " }, null));

        // The None filter is dropped and the two exclusions share one key. The country counts
        // leave out the country filter and the category counts the category filter. Neither sends
        // sorting, search, exclusions or a page. A blank search adds no key. Case is ignored
        // because %2c and %2C mean the same.
        Assert.Equal(
            [
                "?my-auctions=true&country=ES&categories=a%2cb&excludeCategoryId=c%2cd&sort=bid-count&descending=true&search=old+mill%26&page=0",
                "?my-auctions=true&categories=a%2cb",
                "?my-auctions=true&country=ES",
                "?page=2",
            ],
            game.Network.Sent("GET /auction").Select(request => request.Uri.Query),
            StringComparer.OrdinalIgnoreCase
        );
    }

    /// <summary>
    /// The valuation of 1234567 is divided by the share count of the category and cut to whole
    /// cash. An absent count works as 1000 and gives 1234, a count of 100 gives 12345, and a count
    /// of 0 gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData("{}", 1234)]
    [InlineData("""{ "c": 100 }""", 12345)]
    [InlineData("""{ "c": 0 }""", 0)]
    public void A_share_is_worth_whole_cash_and_a_broken_listing_is_left_out(string maxShares, long perShare)
    {
        // The canned counts are handed to Start so that they already apply while the game is
        // starting.
        using var game = TestGame.Start(Account.Guest, game => game.Network.On("/max-shares").Reply(maxShares));
        // The null and the empty listing are left out. The third is kept although its category is
        // unknown, which is only logged.
        game.Network.On("GET /auction").Reply($"[null, {{}}, {Listing}]");
        game.ExpectError("element.Auction");
        game.ExpectError("There is no category with ID:c");

        var auction = Assert.Single(
            game.Await(game.Service<IMarketplaceService>().GetAllAuctions(0, null, null)).Content!
        );

        // The total is built from the rounded share value: 3 times 1234 is 3702, where three
        // shares of the exact value would give 3703.
        Assert.Equal((perShare, 3 * perShare), (auction.ValuePerShare, auction.Valuation));
    }

    /// <summary>
    /// A known message outranks the error code, and the code outranks the status. So
    /// PORTFOLIO_LIMIT wins over 404, and "Bid is too high" wins over NOT_ENOUGH_CASH. Codes match
    /// by exact case, so the lower-case one tells nothing, and a bare 400 stays Unspecified.
    /// </summary>
    [Theory]
    [InlineData(404, null, null, BidOnAuctionErrorCode.AuctionNotFound)]
    [InlineData(404, "PORTFOLIO_LIMIT", null, BidOnAuctionErrorCode.PortfolioLimitReached)]
    [InlineData(400, "NOT_ENOUGH_CASH", "Bid is too high. Max bid is 9.", BidOnAuctionErrorCode.BiddingTooHigh)]
    [InlineData(400, null, "You have already placed this bid.", BidOnAuctionErrorCode.DuplicateBid)]
    [InlineData(400, "not_enough_cash", null, BidOnAuctionErrorCode.Unspecified)]
    public void The_most_telling_clue_names_a_refused_bid(
        int status,
        string? error,
        string? message,
        BidOnAuctionErrorCode expected
    )
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        // A null error or message is interpolated as an empty text, so the key is present but
        // holds no clue.
        game.Network.On("/auction/bid")
            .Answer(status, $$"""{ "meta": { "ostrevanErrorCode": "{{error}}", "message": "{{message}}" } }""");

        Assert.Equal(expected, game.Await(game.Service<IMarketplaceService>().BidOnAuction("7", 10, null)).ErrorCode);
    }

    [Fact]
    public void A_listing_read_without_a_payload_still_tells_that_the_share_counts_failed()
    {
        using var game = TestGame.Start(Account.Guest, game => game.Network.On("/max-shares").Answer(500));
        game.ExpectError("Server Error");
        game.Network.On("GET /auction/7").Reply("null");

        var result = game.Await(game.Service<IMarketplaceService>().GetAuction("7", null));

        Assert.NotEmpty(game.Network.Sent("/max-shares"));
        // A null payload alone would read as an auction that has ended, without an error. Here the
        // failed share counts must still turn the result into a failure.
        Assert.False(result.HasNoErrors);
        Assert.Equal(GetAuctionErrorCode.Unspecified, result.ErrorCode);
        Assert.Null(result.Content);
    }

    [Fact]
    public void A_listing_refused_below_the_marketplace_level_says_a_higher_level_is_needed()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        // Only the code is canned. The enum value and the sentence shown to the player both have
        // to be derived from it by the client.
        game.Network.On("POST /auction").Refuse("MARKETPLACE_LOCKED");

        var result = game.Await(game.Service<IMarketplaceService>().CreateAuction("v", 1, null));

        Assert.Equal(CreateAuctionErrorCode.CannotCreateAuctionDueToLevelLock, result.ErrorCode);
        Assert.Equal("You need a higher level to list shares on the marketplace.", result.UserFacingErrorMessage);
    }
}
