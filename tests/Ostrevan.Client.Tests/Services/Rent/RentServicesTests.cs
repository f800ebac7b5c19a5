/*
 * Exercises the client's rent, manager, boost and refill services against the game server that
 * TestGame runs beside them. Calls go through game.Await, and their effect is read from the
 * server's own player, so a test sees both the answer and the money that moved. Waiting is done by
 * moving the game's clock with Skip. Where the running server would not give the answer a case
 * needs, game.Network scripts that route before the service is called.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Server;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Rent;

public class RentServicesTests
{
    [Fact]
    public void Prepared_rent_is_collected_once_and_the_next_has_to_wait()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (rent, player) = (game.Service<IRevenueService>(), game.Server.Player);
        var cash = player.Cash;

        var prepared = game.Await(rent.PostRevenuePrepare(null)).Content!;
        Assert.True(prepared is { IsPreparedDataComplete: true, TotalIncome: > 0, CostsFromLastLogin: > 0 });
        Assert.True(game.Await(rent.PostRevenueConfirm(null)).HasNoErrors);
        // The first confirm has already taken the prepared rent, so this one is refused. The cash
        // check below then proves that the refusal paid nothing, because the rise equals exactly
        // one TotalIncome.
        Assert.False(game.Await(rent.PostRevenueConfirm(null)).HasNoErrors);

        Assert.Equal(cash + prepared.TotalIncome, player.Cash);
        var next = game.Await(rent.GetCanClaimRent(null)).Content!;
        Assert.False(next.IsRentReadyToClaim);
        // ClaimPossibleAt is a moment, not a duration, so the current game time is subtracted to
        // get the wait that is left. Skipping exactly that much lands on the first moment at which
        // the rent is ready.
        game.Skip(next.ClaimPossibleAt!.Value - Time.UtcNow);
        Assert.True(game.Await(rent.GetCanClaimRent(null)).Content!.IsRentReadyToClaim);
    }

    [Fact]
    public void Rent_stops_at_the_cap_and_a_video_collects_it_with_its_bonus()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (rent, player) = (game.Service<IRevenueService>(), game.Server.Player);
        var config = game.Await(rent.GetRevenueConfig(null)).Content!;
        var hired = game.Await(rent.GetActiveIncomeManager(null)).Content!.IncomeManagerType;
        // The cap is the basic duration, given in hours, plus the hired manager's extra, given in
        // milliseconds. With 8 hours and a manager adding 14,400,000 ms it would be 28,800,000 +
        // 14,400,000 = 43,200,000 ms.
        var cap =
            TimeSpan.FromHours(config.InitialAccDurationInHours).TotalMilliseconds
            + config.RevenueManagers.Single(manager => manager.TypeName == hired).ManagerAccumulationDurationMillis;
        // The skip has to be longer than the cap; with a shorter one the prepared time would be
        // the time elapsed and the equality below would fail.
        game.Skip(TimeSpan.FromHours(20));

        var prepared = game.Await(rent.PostRevenuePrepare(null)).Content!;
        // Cash is read after preparing and before the claim, so the difference below is what the
        // video alone paid: the prepared income plus ExtraRent, with no PostRevenueConfirm in
        // between.
        var (token, cash) = (game.Await(rent.GetRegenerateRentAdsToken(null)).Content!.Token, player.Cash);
        game.Await(rent.PostClaimAdReward(token, null));

        Assert.Equal(cap, prepared.IncomeAcumulationTimeMS);
        Assert.Equal(cash + prepared.TotalIncome + prepared.ExtraRent, player.Cash);
        Assert.Equal("""{"reward":"regenerateLostRent"}""", game.Network.Sent("POST /ad-reward-claim/").Single().Body);
        // The token was used up by the first claim, so sending it again is answered with a
        // conflict.
        Assert.Equal(409, game.Await(rent.PostClaimAdReward(token, null)).StatusCode);
    }

    [Fact]
    public void A_player_without_properties_has_nothing_to_prepare()
    {
        using var game = TestGame.Start(Account.Guest);
        // Having no properties is not an error: the answer still has content, whose flags say that
        // there is nothing to collect.
        var prepared = game.Await(game.Service<IRevenueService>().PostRevenuePrepare(null)).Content;
        Assert.True(prepared is { PlayerHasNoProperties: true, IsPreparedDataComplete: false });
    }

    /// <summary>
    /// Activity and type are worked out separately. Without an end, premium is active and gold is
    /// not; with one, the date decides, so 2020 is over and 2040 still runs. The type is recognised
    /// for premium without an end and for gold with one, and the other pairs here give Null, even
    /// the active premium that ends in 2040.
    /// </summary>
    [Theory]
    [InlineData(null, "premium", true, IncomeManagerType.Premium)]
    [InlineData(null, "gold", false, IncomeManagerType.Null)]
    [InlineData("2020-01-01T00:00:00+02:00", "gold", false, IncomeManagerType.Gold)]
    [InlineData("2040-01-01T00:00:00Z", "premium", true, IncomeManagerType.Null)]
    [InlineData("", "silver", false, IncomeManagerType.Null)]
    public void A_manager_is_active_until_its_end(string? to, string typeName, bool isActive, IncomeManagerType type)
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Failed to parse");
        game.Network.On("GET /revenue/manager").Reply(new { to, typeName });

        var manager = game.Await(game.Service<IRevenueService>().GetActiveIncomeManager(null)).Content!;

        Assert.Equal((isActive, type), (manager.IsManagerActive, manager.IncomeManagerType));
    }

    [Fact]
    public void An_empty_answer_means_that_no_manager_is_hired()
    {
        using var game = TestGame.Start(Account.Guest);
        game.Network.On("GET /revenue/manager").Answer(200);

        var answer = game.Await(game.Service<IRevenueService>().GetActiveIncomeManager(null));

        // The two objects are different instances, so this passes only because ActiveIncomeManager
        // compares by value.
        Assert.Equal(new ActiveIncomeManager(), answer.Content);
    }

    [Fact]
    public void Coins_buy_one_boost_at_a_time_and_refill_the_cash()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var (boosts, refill, player) = (
            game.Service<IRevenueBoostService>(),
            game.Service<IRefillService>(),
            game.Server.Player
        );
        var price = game.Await(boosts.GetDayRevenueBoostPrice(null)).Content!.Value;
        var (offer, cash) = (game.Await(refill.GetRefill(null)).Content!, player.Cash);
        // Exactly enough for one day boost and three coins of refill. The week boost is tried
        // first, while the balance is still whole, and its refusal must cost nothing or the later
        // purchases would fall short.
        player.Coins = price + 3;

        Assert.Equal(
            BuyWeekRevenueBoostErrorCode.NotEnoughCoins,
            game.Await(boosts.BuyWeekRevenueBoost(null)).ErrorCode
        );
        Assert.True(game.Await(boosts.BuyDayRevenueBoost(null)).HasNoErrors);
        // Only 3 coins are left here, yet the answer is AlreadyActive, so a running boost is
        // reported ahead of a short balance.
        Assert.Equal(BuyDayRevenueBoostErrorCode.AlreadyActive, game.Await(boosts.BuyDayRevenueBoost(null)).ErrorCode);
        Assert.True(game.Await(refill.UseRefillCash(3, null)).HasNoErrors);

        // Each of the 3 coins brings CoinCashRatio in cash: at a ratio of 1,000 the player would
        // gain 3,000 and end with no coins.
        Assert.Equal((0, cash + 3 * offer.CoinCashRatio), (player.Coins, player.Cash));
    }

    [Fact]
    public void A_refill_refused_for_any_reason_says_the_refill_failed()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var refill = game.Service<IRefillService>();
        game.Network.On("/refill/coin-cash/5").Refuse(ServerWords.NotEnoughCoins);

        var refused = game.Await(refill.UseRefillCash(5, null));
        // The code keeps the server's precise reason, while the text for the player is the general
        // one for a failed cash refill.
        Assert.Equal(
            (UseRefillErrorCode.NotEnoughCoins, Texts.Get("service.refill.refill.cash.unknown.error")),
            (refused.ErrorCode, refused.UserFacingErrorMessage)
        );
    }
}
