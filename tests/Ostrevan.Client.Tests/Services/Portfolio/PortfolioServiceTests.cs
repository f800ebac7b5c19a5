/*
 * Tests the portfolio service: the query it builds, the holdings it computes from server rows, and
 * the sale and paperwork calls. Tests on the established account change the server's Player or
 * holding directly to set up a case, call IPortfolioService, and compare both sides afterwards.
 * Canned replies serve where the rows must be damaged or a certain error code is needed. The last
 * test needs no request at all, since it builds a holding from a Property.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Portfolio;

public class PortfolioServiceTests
{
    /// <summary>
    /// The two category filters are joined as "A,B" and the None filter between them is dropped. An
    /// empty player id leads to the player's own path, and a search of blanks is left out of the
    /// query.
    /// </summary>
    [Fact]
    public void Options_become_the_query_in_order()
    {
        using var game = TestGame.Start(Account.Guest);
        var portfolio = game.Service<IPortfolioService>();
        var options = new GetPortfolioOptions
        {
            OnlyMyBids = true,
            Filters =
            [
                new(FilterCriteria.Category, "A"),
                new(FilterCriteria.None, "x"),
                new(FilterCriteria.Category, "B"),
            ],
            SortBy = SortingCriteria.Profit,
            SortDir = SortingDirection.Descending,
            SearchString = "old town",
        };

        game.Await(portfolio.GetPortfolio(2, "", options, null));
        var others = game.Await(portfolio.GetPortfolio(0, "rival-1", new() { SearchString = " " }, null));

        // The game may ask for other things as it runs, so just the last two requests that carry a
        // page are compared.
        Assert.Equal(
            [
                "/ostrevan/portfolio?my-bids=true&categories=A%2cB&sort=by-profit&descending=true&search=old+town&page=2",
                "/ostrevan/portfolio/rival-1?page=0",
            ],
            game.Network.Requests.Where(sent => sent.Query("page") is not null)
                .TakeLast(2)
                .Select(sent => sent.Uri.PathAndQuery)
        );
        Assert.NotEmpty(others.Content!);
    }

    [Fact]
    public void Holdings_come_sorted_and_agree_with_the_counts()
    {
        using var game = TestGame.Start(Account.Established);
        var portfolio = game.Service<IPortfolioService>();

        var page = game.Await(
            portfolio.GetPortfolio(0, null, new() { SortBy = SortingCriteria.Valuation }, null)
        ).Content!;
        var count = game.Await(portfolio.GetPropertiesCountInPlayerPortfolio(game.Server.Player.Id, null)).Content;

        // No direction is given, so ascending order is expected. OrderBy is stable, so holdings of
        // equal value do not upset the comparison.
        Assert.Equal(page.OrderBy(holding => holding.ValueOfOwnedShares), page);
        Assert.All(page, holding => Assert.NotEmpty(holding.Country!));
        // The same number is reached in four ways: the server's holdings, the count call, the
        // asset limits and the sum over the categories.
        Assert.Equal(game.Server.Player.Holdings.Count(), count);
        Assert.Equal(count, game.Await(portfolio.GetAssetsLimits(null)).Content!.OwnedAssets);
        Assert.Equal(
            count,
            game.Await(portfolio.GetSelfPortfolioCategoryCounts(null)).Content!.Sum(category => category.Counter)
        );
        // A venue that exists but is not held is a success with null content, so callers must
        // check Content as well as HasNoErrors.
        Assert.True(
            game.Await(portfolio.GetPortfolioSingleProperty("continent-eu", null))
                is { HasNoErrors: true, Content: null }
        );
    }

    [Fact]
    public void A_venue_held_not_at_all_is_still_told_as_a_failure_when_the_share_counts_fail()
    {
        // The refusal goes in through Start's callback, so that it already applies to requests
        // made while the game starts.
        using var game = TestGame.Start(Account.Established, game => game.Network.On("/max-shares").Refuse("NO"));
        game.ExpectError("Client Error");

        var single = game.Await(game.Service<IPortfolioService>().GetPortfolioSingleProperty("continent-eu", null));

        // Content is null here just as for a venue that is simply not held; HasNoErrors is what
        // tells the two apart.
        Assert.False(single.HasNoErrors);
        Assert.Null(single.Content);
    }

    [Fact]
    public void A_holding_that_cannot_be_valued_does_not_spoil_its_page()
    {
        using var game = TestGame.Start(Account.Guest);
        // Builds one row as the server would send it. A null address or missing stats makes the
        // row incomplete in one chosen way.
        static object Row(long sharesChange, object? address, bool withStats = true) =>
            new
            {
                asset = new { sharesChange, moneyChange = 1_200_000 },
                revenueStats = withStats
                    ? new
                    {
                        lastObservedValue = 1_000_000,
                        recentCost1d = -1200,
                        vipRecentCostDecrease1d = -300,
                    }
                    : null,
                venue = new
                {
                    venueId = "v",
                    categoryId = "capital",
                    address,
                    coordinates = new { },
                },
            };
        // Of these five rows the one with 1250 shares survives. The others have no shares, no
        // address, no stats, or are null altogether, and none of them may empty the page.
        game.Network.On("GET /portfolio")
            .Reply(
                new[] { Row(0, new { }), Row(1250, new { }), Row(5, null), Row(250, new { }, withStats: false), null }
            );
        game.ExpectError("cannot be valued");
        // Without its figures a holding's gain, rent and upkeep are each logged before the holding is given up.
        string[] guarded =
        [
            "Receipt amount:1200000 || Purchase value:  Shares:250",
            "rent: Asset shares:0.05",
            "costs:  Asset shares:0.05",
        ];
        // Declared before the call because the lines are logged during it. The 0.05 in them is 250
        // of the venue's 5000 shares.
        foreach (var line in guarded)
            game.ExpectError(line);

        var holding = Assert.Single(
            game.Await(game.Service<IPortfolioService>().GetPortfolio(0, null, null, null)).Content!
        );

        // 1250 of 5000 shares is 0.25. The observed 1,000,000 covers the owned part, so the whole
        // is 1,000,000 / 0.25 = 4,000,000 and one share is worth 1,000,000 / 1250 = 800. The gain
        // is 1,000,000 less the 1,200,000 paid.
        Assert.Equal(
            (0.25, 4_000_000, 800, -200_000),
            (holding.OwnedPrecentage, holding.TotalValuation, holding.ValuationPerShare, holding.GainOnValuation)
        );
        // Costs arrive as negative amounts and are shown as positive ones. A row that says nothing
        // of paperwork still gets details, with IsPending false.
        Assert.Equal(
            (1200, 300, false),
            (holding.CostLast24Hours, holding.CostLast24HoursVipDecrease, holding.PaperworkDetails!.IsPending)
        );
        // ExpectError declares the lines beforehand; HasLogged checks that they were really
        // written.
        Assert.All(guarded, line => Assert.True(game.HasLogged(line), line));
        Assert.True(game.HasLogged("cannot be valued without its \"revenueStats\""));
    }

    [Fact]
    public void Only_a_sale_that_goes_through_pays_and_refreshes_the_player()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (portfolio, player) = (game.Service<IPortfolioService>(), game.Server.Player);
        // More than 10 shares are needed so that selling 7 further down stays within what the
        // player owns.
        var holding = player.Holdings.First(holding => holding.Shares > 10);
        var (cash, value, sales) = (player.Cash, holding.Value, 0);
        portfolio.OnPropertySold += (_, _) => sales++;
        // Tries a sale and gives back its error code; the event counter shows later that none of
        // these attempts counted as sold.
        SellPropertyToBankErrorCode Refusal(string id, long shares) =>
            game.Await(portfolio.SellPropertyToBank(id, shares, null)).ErrorCode;

        // One listed share is enough to block the sale of the whole holding. Asking for one share
        // too many is still answered with DontOwnThatManyShares, so that check comes before the
        // listing.
        holding.SharesListed = 1;
        Assert.Equal(SellPropertyToBankErrorCode.AlreadyOnMarketplace, Refusal(holding.VenueId, holding.Shares));
        Assert.Equal(SellPropertyToBankErrorCode.DontOwnThatManyShares, Refusal(holding.VenueId, holding.Shares + 1));
        Assert.Equal(SellPropertyToBankErrorCode.DontOwnThisProperty, Refusal("continent-eu", 1));
        // Message and code disagree on purpose: the text speaks of ownership, the code of the
        // level, and the code must win. Times(1) keeps the rule from answering more than this one
        // sale.
        game.Network.On("/sell/7")
            .Answer(
                400,
                """{"meta":{"message":"Sorry, you don't own this property!","ostrevanErrorCode":"MIN_PLAYER_LEVEL_REQUIRED"}}"""
            )
            .Times(1);
        Assert.Equal(SellPropertyToBankErrorCode.MinLevelRequired, Refusal(holding.VenueId, 7));

        holding.SharesListed = 0;
        var earned = game.Await(
            portfolio.SellPropertyToBank(holding.VenueId, holding.Shares, null)
        ).Content!.CashEarned;
        // A sale sets off a refresh of the player, and its answers must have arrived before the
        // profile's cash is read below.
        game.AwaitAnswers();

        Assert.Equal(1, sales);
        // The value was noted before the sale, since the holding is gone afterwards. This tax is
        // in percent and is divided by 100, unlike the seller's tax on offers, which is a
        // fraction.
        Assert.Equal(
            value * (1 - game.Await(portfolio.GetAssetsTaxes(null)).Content!.SaleTaxPercentage / 100),
            earned,
            tolerance: 1
        );
        // The client's own copy of the cash is compared, which proves the refresh and not just the
        // server's booking.
        Assert.Equal(cash + earned, game.Service<IUserProfileService>().Self!.CashBalance);
        Assert.Null(player.HoldingIn(holding.VenueId));
    }

    [Fact]
    public void Paperwork_is_finished_for_its_price()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (portfolio, player) = (game.Service<IPortfolioService>(), game.Server.Player);
        var holding = player.Holdings.First(holding => holding.IsInPaperwork);

        // One coin short of the price is refused. The increment below then gives exactly the
        // price, so a successful call leaves 0 coins.
        player.Coins = holding.CoinsToFinish - 1;
        Assert.Equal(
            FinishPaperworkErrorCode.NotEnoughCoins,
            game.Await(portfolio.FinishPaperwork(holding.VenueId, null)).ErrorCode
        );
        player.Coins++;
        Assert.True(game.Await(portfolio.FinishPaperwork(holding.VenueId, null)).Content);

        Assert.Equal((0, false), (player.Coins, holding.IsInPaperwork));
    }

    /// <summary>
    /// Place and worth are copied from the venue, while the owned part and the purchase price are
    /// zero.
    /// </summary>
    [Fact]
    public void A_venue_the_player_holds_nothing_of_stands_as_a_holding_of_its_place_and_worth_without_paperwork()
    {
        using var game = TestGame.Start(Account.Guest);
        var venue = new Property
        {
            ID = "v-1",
            Name = "Old Mill",
            City = "Tarn",
            Country = "Velmar",
            Latitude = 1.5,
            Longitude = -2.5,
            CategoryId = "mill",
            CountOfSharesIn100Percent = 2000,
            Valuation = new() { TotalValuation = 480_000 },
        };

        var holding = PortfolioProperty.WithoutShares(venue);

        // The suffixes give both tuples the same types, double, decimal and long, which the
        // generic comparison needs.
        Assert.Equal(
            ("v-1", "Old Mill", "Tarn", 1.5, 2000d, 480_000m, 0d, 0L),
            (
                holding.ID,
                holding.Name,
                holding.City,
                holding.Latitude,
                holding.CountOfSharesIn100Percent,
                holding.TotalValuation,
                holding.OwnedPrecentage,
                holding.PurchasePrice
            )
        );
        // What depends on owning shares is null and not zero, so code that shows a holding must
        // allow for it.
        Assert.Equal(
            (null, null, null),
            (holding.ValueOfOwnedShares, holding.EstimatedDailyUpkeep, holding.PaperworkDetails)
        );
    }
}
