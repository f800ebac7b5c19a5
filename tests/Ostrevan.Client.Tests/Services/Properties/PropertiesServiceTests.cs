using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.OfflineServer.Venues;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Properties;

public class PropertiesServiceTests
{
    [Fact]
    public void A_venue_found_nearby_is_bought_and_its_paperwork_shortened_by_a_video()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var (properties, paperwork) = (game.Service<IPropertiesService>(), game.Service<IPaperworkService>());
        DateTime PaperworkEnd(string id) =>
            game.Await(
                game.Service<IPortfolioService>().GetPortfolioSingleProperty(id, null)
            ).Content!.PaperworkDetails!.PaperworkFinishTime;

        var nearby = game.Await(properties.GetNearbyProperties(40.4168, -3.7038, null)).Content!;
        var id = nearby
            .First(row => row is { OthersOwnedSharesAmount: > 0 and < 900, PropertyInfo.ShareCoinsPrice: 0 })
            .PropertyId;
        var venue = game.Await(properties.GetProperty(id, null)).Content!;
        var cash = game.Server.Player.Cash;
        Assert.True(game.Await(properties.BuyPropertyShares(id, 5, buyFromPropertyAgent: true, null)).Content);

        Assert.Equal("?source=property-agent", Assert.Single(game.Network.Sent($"GET /assets/{id}/buy/5")).Uri.Query);
        Assert.Equal(cash - venue.Valuation!.MoneyPriceForWhole / 200, game.Server.Player.Cash);
        Assert.EndsWith("Madrid, Spain", venue.Address);
        Assert.All(nearby, row => Assert.NotEmpty(row.PropertyIcon!));
        Assert.Contains(nearby, row => row.PropertyInfo.PropertyBonus is { IsOwned: false });
        Assert.Single(game.Network.Sent("/max-shares-by-category-id"));
        Assert.Contains(
            game.Await(properties.GetPropertyOwners(id, null)).Content!,
            owner => owner.ID == game.Server.Player.Id && owner.SharesAmount == 5
        );

        var (end, token) = (PaperworkEnd(id), game.Await(paperwork.GetPaperworkVideoAdsToken(id, null)).Content!.Token);
        Assert.True(game.Await(paperwork.PostClaimPaperworkAds(token, id, null)).HasNoErrors);
        Assert.True(PaperworkEnd(id) < end);
        Assert.Equal(409, (int)game.Await(paperwork.PostClaimPaperworkAds(token, id, null)).Response!.StatusCode);
    }

    [Fact]
    public void Every_refusal_of_a_purchase_has_its_code_and_costs_nothing()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var (world, player) = (game.Server.World, game.Server.Player);
        var free = world
            .Atlas.Streets(world.Home)
            .Where(venue => venue.CoinsPerShare == 0 && world.Ledger.FreeShares(venue, world) == 1000)
            .Select(venue => venue.Id)
            .ToList();
        BuyPropertySharesErrorCode? Buy(string id, long shares)
        {
            var before = (player.Cash, player.Coins);
            var result = game.Await(game.Service<IPropertiesService>().BuyPropertyShares(id, shares, false, null));
            Assert.True(result.Content || before == (player.Cash, player.Coins));
            return result.HasNoErrors ? null : result.ErrorCode;
        }

        Assert.Equal(BuyPropertySharesErrorCode.PropertyNotFound, Buy("no/such", 1));
        Assert.Equal(BuyPropertySharesErrorCode.CantBuyZeroShares, Buy(free[0], 0));
        Assert.Equal(BuyPropertySharesErrorCode.CantBuyTooManyShares, Buy(free[0], 1001));
        Assert.Equal(BuyPropertySharesErrorCode.SharesPurchasingCooldownTooManyShares, Buy("country-es", 51));
        (player.Cash, player.Coins) = (0, 50);
        Assert.Equal(BuyPropertySharesErrorCode.NotEnoughCash, Buy(free[0], 1));
        player.Cash = 1_000_000;
        Assert.Null(Buy("country-es", 50));
        Assert.Equal(BuyPropertySharesErrorCode.PropertyUnderConstruction, Buy("country-es", 1));
        game.Skip(TimeSpan.FromMinutes(11));
        Assert.Equal(BuyPropertySharesErrorCode.SharesPurchasingCooldown, Buy("country-es", 1));
        player.Coins = 0;
        Assert.Equal(BuyPropertySharesErrorCode.NotEnoughCoins, Buy("country-fr", 1));
        Assert.All(free[..3], id => Assert.Null(Buy(id, 1)));
        Assert.Equal(BuyPropertySharesErrorCode.ConstructionLimit, Buy(free[3], 1));
        Assert.True(player.Level > 1);
    }

    [Fact]
    public void The_world_has_global_venues_pins_and_share_locks()
    {
        using var game = TestGame.Start(Account.Established);
        var properties = game.Service<IPropertiesService>();

        var global = game.Await(properties.GetGlobalProperties(null)).Content!;
        var locks = game.Await(properties.GetSharesPurchasingCooldowns(null)).Content!;
        var pins = game.Await(properties.GetPinnedPoints(null)).Content!;

        Assert.Equal("Spain", Assert.Single(global, row => locks.LockOn(row.PropertyInfo) is not null).PropertyName);
        Assert.Equal(
            10_000,
            global.First(row => row.CategoryId == Landmarks.Country).PropertyInfo.CountOfSharesIn100Percent
        );
        Assert.All(pins.Points, pin => Assert.Equal("wonder", pin.Icon!.ShortName));
        Assert.Equal("1", game.Network.Sent("/pinned-points")[0].Headers["version"]);
        Assert.NotEmpty(game.Await(properties.GetGlobalCategoriesAvailability(null)).Content!);
        Assert.Empty(properties.NearbyProperties);
    }

    [Fact]
    public void Venues_are_cached_by_their_ids_and_each_use_renews_them()
    {
        using var game = TestGame.Start(Account.Guest);
        string? Name(string id) =>
            game.Await(
                game.Service<IPropertiesService>().GetProperty(id, null, CacheOptions.FiveMinutes)
            ).Content?.Name;

        Assert.Equal(("Spain", "France", null), (Name("country-es"), Name("country-fr"), Name("atlantis")));
        for (var use = 0; use < 2; use++)
        {
            game.Skip(TimeSpan.FromMinutes(4));
            Assert.Equal("Spain", Name("country-es"));
        }

        Assert.Equal(3, game.Network.Sent("POST /venues").Count);
    }

    [Fact]
    public void Venues_asked_for_together_are_not_taken_for_one_venue_whose_id_spells_theirs_run_together()
    {
        using var game = TestGame.Start(Account.Guest);
        var properties = game.Service<IPropertiesService>();
        game.Await(properties.GetProperties(["country-es", "country-fr"], null, CacheOptions.FiveMinutes));

        var joined = game.Await(properties.GetProperty("country-escountry-fr", null, CacheOptions.FiveMinutes));

        Assert.Equal(GetPropertiesErrorCode.NullProperty, joined.ErrorCode);
        Assert.Equal(2, game.Network.Sent("POST /venues").Count);
    }

    [Fact]
    public void A_search_needs_the_share_counts_but_not_the_bonuses()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var properties = game.Service<IPropertiesService>();
        game.Network.On("/assets/bonuses").Refuse("NO");
        game.Network.On("/max-shares-by-category-id").Refuse("NO").Times(1);

        var failed = game.Await(properties.GetNearbyProperties(0, 0, null));
        Assert.Contains("share counts", failed.UserFacingErrorMessage);
        Assert.Empty(properties.NearbyProperties);

        Assert.Equal(game.Await(properties.GetNearbyProperties(0, 0, null)).Content!, properties.NearbyProperties);
        Assert.NotEmpty(properties.NearbyProperties);
    }

    [Fact]
    public void Sparse_records_convert_and_a_falling_trend_anywhere_wins()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("is null or empty.");
        static object Row(int ofCategory, int ofVenue, int taxRate) =>
            new
            {
                venue = new
                {
                    id = "v",
                    metadata = new
                    {
                        VenueCategoryMetadata = new { trend = ofCategory },
                        VenueMetadata = new { trend = ofVenue },
                    },
                },
                individualValuation = new { taxRate },
            };
        game.Network.On("/venues").Reply(new[] { Row(3, 1, 1236), Row(2, 3, 1225), Row(0, 0, 20), new { } });

        var venues = game.Await(game.Service<IPropertiesService>().GetProperties(["v"], null)).Content!;

        Assert.Equal(
            [
                (PropertyTrend.Decreasing, 1.24),
                (PropertyTrend.Increasing, 1.22),
                (PropertyTrend.Stable, 0.02),
                (null, null),
            ],
            venues.Select(venue => (venue?.PropertyTrend, venue?.Valuation!.TaxRate))
        );
        Assert.Equal(("", 1000), (venues[0]!.Address, venues[0]!.CountOfSharesIn100Percent));
    }

    [Fact]
    public void Only_windows_and_pins_that_are_open_now_are_kept_whatever_their_time_zone()
    {
        using var game = TestGame.Start(Account.Guest);
        var properties = game.Service<IPropertiesService>();
        string In(int hours) => game.Clock.GetUtcNow().AddHours(hours).ToOffset(TimeSpan.FromHours(9)).ToString("o");
        static string Window(string id, string start, string? end) =>
            $"{{categoryId:'{id}',acquireType:[],availableToPurchaseStart:'{start}',availableToPurchaseEnd:'{end}'}}";
        static object Pin(string name, string? availableFrom, string? expiresAt) =>
            new
            {
                name,
                extraDetails = new
                {
                    availableFrom,
                    expiresAt,
                    icon = new { prefix = "a/wonder" },
                },
            };
        game.Network.On("/assets/global/config")
            .Answer(
                200,
                $"{{configuration:[{Window("open", In(-1), In(1))},{Window("later", In(1), In(2))},{Window("endless", In(-1), null)}]}}"
            );
        game.Network.On("/pinned-points")
            .Reply(
                new
                {
                    pinnedPoints = new[]
                    {
                        Pin("open", In(-1), null),
                        Pin("over", In(-2), In(-1)),
                        Pin("later", In(1), null),
                    },
                }
            );

        Assert.Equal(
            "open",
            Assert.Single(game.Await(properties.GetGlobalCategoriesAvailability(null)).Content!).CategoryId
        );
        Assert.Equal("open", Assert.Single(game.Await(properties.GetPinnedPoints(null)).Content!.Points).Name);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 3)]
    [InlineData(100, 1)]
    [InlineData(200, 4)]
    public void A_share_lock_is_chosen_by_coin_price(long coins, long shares)
    {
        var rules = new CooldownsData(
            new(0, 1),
            [
                new(0, 2, "other", 500),
                new(0, 3, "coin-price-lower-than", 100),
                new(0, 4, "coin-price-greater-equals-than", 200),
            ]
        );

        Assert.Equal(shares, rules.GetCooldownDetailsBasedOnCoins(coins)!.PurchasableSharesDuringCooldown);
    }
}
