/*
 * Tests the offers service both against the test server's own world of player and rivals and
 * against canned replies. Tests of behaviour act through IOffersService and then compare the
 * answer with the server's Player, so cash and shares are noted before the call that changes them.
 * Tests of parsing put a reply on the network before the call that reads it. Where a refusal or a
 * bad row is provoked, its error text is declared with ExpectError beforehand.
 */
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Offers;

public sealed class OffersServiceTests
{
    [Fact]
    public void Offers_in_the_inbox_are_accepted_countered_and_rejected()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (offers, player) = (game.Service<IOffersService>(), game.Server.Player);
        var tax = game.Await(offers.GetTaxConfig(null)).Content!.SellOfferedTaxMoneyPercentage;
        var inbox = game.Await(offers.GetOffers(null)).Content!;
        // The test uses up three offers and one counteroffer, so the established account's inbox
        // must hold at least that many. Every answer below goes to a different entry.
        var (received, counter) = (
            inbox.OfType<PropertyOffer>().ToArray(),
            inbox.OfType<PropertyCounteroffer>().First()
        );
        var (cash, shares) = (player.Cash, player.HoldingIn(received[0].PropertyID)!.Shares);

        Assert.True(game.Await(offers.AcceptOffer(received[0].ContractorID, received[0].PropertyID, null)).HasNoErrors);
        // The tax is already a fraction here, so the seller receives the offer times (1 - tax).
        // The tolerance of 1 lets rounding through.
        Assert.Equal(received[0].OfferValue * (1 - tax), player.Cash - cash, tolerance: 1);
        // The offer has to leave the player some shares, because a holding that is gone comes back
        // as null and would throw here.
        Assert.Equal(shares - received[0].SharesAmount, player.HoldingIn(received[0].PropertyID)!.Shares);

        Assert.True(
            game.Await(
                offers.MakeCounteroffer(received[1].BuyerID, received[1].PropertyID, received[1].OfferValue + 1, null)
            ).HasNoErrors
        );
        Assert.True(game.Await(offers.RejectOffer(received[2].BuyerID, received[2].PropertyID, null)).HasNoErrors);
        Assert.True(game.Await(offers.RejectCounteroffer(counter.ContractorID, counter.PropertyID, null)).HasNoErrors);

        // Accepting, countering, rejecting an offer and rejecting a counteroffer take one entry
        // each out of the inbox, hence 4.
        Assert.Equal(inbox.Length - 4, game.Await(offers.GetOffers(null)).Content!.Length);
        // Repeating the earlier rejection shows that an answered offer is gone for the server too,
        // and not just hidden from the list.
        Assert.Equal(
            RejectOfferErrorCode.OfferDoesNotExist,
            game.Await(offers.RejectOffer(received[2].BuyerID, received[2].PropertyID, null)).ErrorCode
        );
        Assert.Equal("2", game.Network.Sent("/estateagent/offers")[^1].Headers["api-version"]);
    }

    [Fact]
    public void A_fair_offer_is_countered_later_and_accepting_that_buys_the_shares()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (offers, player, rival) = (game.Service<IOffersService>(), game.Server.Player, game.Server.World.Rivals[0]);
        var locked = game.Await(offers.GetLockedVenues(rival.Id, null)).Content!;
        // The stake must be unlocked and hold more than the 2 shares asked for. The player must
        // own none of the venue, so that the final count of 2 comes from this purchase alone.
        var stake = rival.Holdings.Last(holding =>
            holding.Shares > 2 && !locked.ContainsKey(holding.VenueId) && player.HoldingIn(holding.VenueId) is null
        );
        var price = stake.Venue.PriceOf(2);
        // Makes the same offer on each call, so the second call meets the first one still pending.
        MakeOfferErrorCode Offer() => game.Await(offers.MakeOffer(rival.Id, stake.VenueId, 2, price, null)).ErrorCode;

        Offer();
        Assert.Equal(MakeOfferErrorCode.AlreadyHavePendingOffer, Offer());
        // The rival answers with time, and after an hour the counteroffer stands first in the
        // inbox.
        game.Skip(TimeSpan.FromHours(1));
        var counter = Assert.IsType<PropertyCounteroffer>(game.Await(offers.GetOffers(null)).Content![0]);
        Assert.Equal(
            (rival.Nickname, stake.Venue.Name, (long?)rival.Level),
            (counter.SellerName, counter.ProductName, counter.SellerLevel)
        );

        var cash = player.Cash;
        // With no cash the acceptance is refused, and the counteroffer has to survive that refusal
        // for the second attempt to succeed. The old cash is put back first, so the final sum can
        // be taken from it.
        player.Cash = 0;
        Assert.Equal(
            AcceptCounterofferErrorCode.BuyerDoesNotHaveEnoughCash,
            game.Await(offers.AcceptCounteroffer(rival.Id, stake.VenueId, null)).ErrorCode
        );
        player.Cash = cash;
        game.Await(offers.AcceptCounteroffer(rival.Id, stake.VenueId, null));

        // The buyer pays exactly the counteroffer's value, with nothing added on top.
        Assert.Equal((2, cash - counter.OfferValue), (player.HoldingIn(stake.VenueId)?.Shares, player.Cash));
    }

    /// <summary>
    /// The type is matched with its case, so the lower-case row is refused as unsupported, and the
    /// second row fails for want of buyerName. One bad row must not cost the player the others, so
    /// the third still arrives.
    /// </summary>
    [Fact]
    public void Bad_rows_are_logged_and_the_rest_of_the_inbox_is_kept()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Property offer type not supported: estateofferinfo");
        game.ExpectError("buyerName");
        const string terms =
            """ "sellerId": "s", "buyerId": "b", "venueId": "v", "share": 7, "marketValuation": 999, "maxShares": 100 """;
        game.Network.On("/estateagent/offers")
            .Reply(
                $$"""
                [
                  { "type": "estateofferinfo", "buyerName": "Bo", {{terms}} },
                  { "type": "EstateOfferInfo", {{terms}} },
                  { "type": "EstateOfferInfo", "buyerName": "Bo", {{terms}} }
                ]
                """
            );

        var offer = Assert.Single(game.Await(game.Service<IOffersService>().GetOffers(null)).Content!);

        // The value of one share is cut to a whole number before it is multiplied: 999 / 100 gives
        // 9, and 9 * 7 gives 63. Multiplying first would give 69.
        Assert.Equal(63, offer.MarketValue);
    }

    /// <summary>
    /// For a venue listed twice the first row wins, so v1 keeps "first", and a null date does not
    /// drop v2. The tax names are matched whatever their case. The seller's 12.5 percent becomes
    /// 0.125 while the acceptance tax stays at 12.5, so the two must not be used in the same
    /// formula.
    /// </summary>
    [Fact]
    public void A_venue_locked_twice_is_kept_once_and_the_seller_s_tax_comes_as_a_fraction()
    {
        using var game = TestGame.Start(Account.Guest);
        game.Network.On("/offer/locked-venues")
            .Reply(
                """
                [
                  { "venueId": "v1", "createdDateTime": "first" },
                  { "venueId": "v2", "createdDateTime": null },
                  { "venueId": "v1", "createdDateTime": "again" }
                ]
                """
            );
        game.Network.On("/estateagent/taxes")
            .Reply(
                """{ "sellofferedtaxmoneypercentage": 12.5, "OFFERACCEPTANCETAXPERCENTAGE": 12.5, "offerFeeCoins": 2 }"""
            );
        var offers = game.Service<IOffersService>();

        var locked = game.Await(offers.GetLockedVenues("rival-1", null)).Content!;
        var taxes = game.Await(offers.GetTaxConfig(null)).Content!;

        // The keys are sorted because a dictionary promises no order.
        Assert.Equal(["v1", "v2"], locked.Keys.Order());
        Assert.Equal("first", locked["v1"].CreatedDateTime);
        Assert.Equal(new TaxConfig(0.125, 0, 2, 12.5), taxes);
    }

    /// <summary>
    /// The test sets up no offer to accept, yet the guest is told of the level lock, and the
    /// message names the level needed.
    /// </summary>
    [Fact]
    public void A_level_lock_names_the_level()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");

        var result = game.Await(game.Service<IOffersService>().AcceptOffer("rival-1", "v", null));

        Assert.Equal(
            (AcceptOfferErrorCode.LevelLock, "Offers open up at level 5."),
            (result.ErrorCode, result.UserFacingErrorMessage)
        );
    }
}
