/*
 * Drives the bidding flow through the client's own controls, from a quick or typed amount to the
 * confirmation, and compares what is on screen with the requests sent and the offline server's
 * state. Tests that start at the list go through Open, which leaves the game on all auctions with
 * the rows loaded; FirstRow then hands out the client's model of a row, so later changes to it can
 * be watched. Network rules delay or fail single requests, and Skip and Play move time, so a rule
 * must be in place before the tap or the skip that triggers its request.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Screens.Marketplace;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.OfflineServer.Marketplace;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Marketplace;

public sealed class BiddingTests
{
    [Fact]
    public void A_quick_bid_confirmed_is_placed_once_and_the_row_shows_the_player_leading()
    {
        using var game = Open();
        var listing = FirstRow(game);
        var cash = game.Server.Player.Cash;

        // BidButton is tapped twice with different effects: from the list it opens the bid popup,
        // and inside the popup it submits the amount. OK then answers the confirmation, which is
        // what sends the request.
        game.Tap("BidButton");
        game.Tap("QuickBid10");
        game.Tap("BidButton");
        game.Tap("OK");

        game.AssertShows("Your bid is in");
        game.AssertHides("Place your bid");
        Assert.Single(game.Network.Sent("POST /auction/bid"));
        // The model was taken from the row before the bid, so this holds only if the client
        // updates that same object.
        Assert.True(listing.IsHighestBidder);
        Assert.True(game.Server.Player.Cash < cash);
    }

    [Fact]
    public void A_player_whose_lead_a_rival_takes_hears_of_it()
    {
        using var game = Open();
        var player = game.Server.Player;
        // A function rather than a number, because the leads are counted on the server again at
        // the end. The player must lead somewhere at the start, or the count could not fall.
        var leads = () =>
            game.Server.World.State<AuctionHouse>().Listings.Count(listing => listing.LeaderId == player.Id);
        var (before, cash) = (leads(), player.Cash);

        // Rivals answer a lead within hours; each reload of the list lets the server's day go on. The banner leaves by
        // itself after a few seconds, so it is looked for while it stands.
        var heard = false;
        for (var hour = 0; hour < 8 && !heard; hour++)
        {
            game.Skip(TimeSpan.FromHours(1));
            game.Find<AllAuctionsViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();
            // Up to 40 steps of 0.25 watch 10 seconds after each reload, in steps short enough not
            // to jump over the banner. Both loops stop once it is seen.
            for (var step = 0; step < 40 && !heard; step++)
            {
                game.Play(0.25);
                heard = game.Shows("outbid you on");
            }
        }

        Assert.True(heard);
        Assert.True(leads() < before);
        // A bid takes its cash when it is placed, so losing the lead has to bring cash back.
        Assert.True(player.Cash > cash);
    }

    [Fact]
    public void A_bid_without_an_amount_is_not_sent_and_one_too_low_says_so()
    {
        using var game = Open();
        game.Tap("BidButton");
        game.Tap("BidButton");
        game.AssertShows("Type an amount or pick a quick bid first.");
        Assert.Empty(game.Network.Sent("POST /auction/bid"));

        // Below the highest bid, it is refused before any confirmation, and the amount stays to be raised.
        game.Tap("AmountField");
        game.Type("1");
        game.Tap("BidButton");

        game.AssertShows("Your bid is too low. Raise it and try again.");
        Assert.False(game.Shows("Do you want to bid"));
        Assert.Empty(game.Network.Sent("POST /auction/bid"));
        Assert.Equal("1", game.Find("AmountField").GetComponent<TextField>()!.Text);
    }

    [Fact]
    public void A_typed_bid_reads_grouped_as_every_other_amount_does()
    {
        using var game = Open();
        game.Tap("BidButton");
        game.Tap("AmountField");
        game.Type("35193");

        game.AssertShows("35,193");
        Assert.False(game.Shows("35193"));
    }

    [Fact]
    public void A_bid_above_the_cash_says_so_as_it_is_chosen_or_typed_and_no_longer_once_it_is_within()
    {
        using var game = Open();
        // Set before the popup opens, so that the amounts are judged against 13.
        game.Server.Player.Cash = 13;
        game.Tap("BidButton");
        game.AssertHides("That is more than your cash");

        game.Tap("QuickBidmax");
        game.AssertShows("That is more than your cash: you have $13.");
        game.Tap("AmountField");
        // The length is read once, before the first Backspace shortens the text, and gives one
        // press for each character.
        for (var typed = game.Find("AmountField").GetComponent<TextField>()!.Text.Length; typed > 0; typed--)
            game.Press(Key.Backspace);
        game.Type("13");
        game.AssertHides("That is more than your cash");
        // The field already holds 13, so the added 0 makes it 130, above the cash of 13 again.
        game.Type("0");
        game.AssertShows("That is more than your cash: you have $13.");
        Assert.Empty(game.Network.Sent("POST /auction/bid"));
    }

    [Fact]
    public void Closing_the_confirmation_while_the_bid_is_on_its_way_lets_no_second_bid_start()
    {
        using var game = Open();
        game.Tap("BidButton");
        game.Tap("QuickBid5");
        game.Tap("BidButton");
        game.Network.On("POST /auction/bid").Delay(3);
        // Without settling, the game does not wait for the answer, so the next tap falls within
        // the 3 seconds the request is held. Playing 4 then lets the answer arrive.
        game.Tap("OK", settle: false);
        game.Tap("BidButton", settle: false);
        game.Play(4);

        Assert.Single(game.Network.Sent("POST /auction/bid"));
        game.AssertShows("Your bid is in");
    }

    [Fact]
    public void Own_listings_show_their_details_without_bidding()
    {
        using var game = Open();
        game.Tap("My listings");
        game.Tap("Details");

        game.AssertShows("Auction details");
        Assert.False(TestGame.CanTap("QuickBid5"));
        Assert.False(TestGame.CanTap("AmountField"));
    }

    [Fact]
    public void The_players_own_listing_among_all_auctions_opens_as_details_with_no_bid_to_place()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenCard();
        game.Tap("ButtonNegative_Sell");
        game.Tap("IncreaseButton");
        game.Tap("ButtonPositive_ListOnMarketplace");
        // The first OK confirms the listing, the second closes the message that it is on the
        // marketplace.
        game.Tap("OK");
        game.Tap("OK");
        game.Back();
        game.OpenFromMenu("Marketplace");
        game.Find<AllAuctionsViewPagerTab>();
        game.Settle();

        // First throws when the player's listing is not among the rows, so the test cannot go on
        // with somebody else's.
        var own = Scene
            .Current.FindAll<AuctionListElement>()
            .First(row => row.Auction?.SellerPlayerId == game.Server.Player.Id);
        game.Tap(own);

        game.AssertShows("Auction details");
        Assert.False(TestGame.CanTap("QuickBid5"));
        Assert.False(TestGame.CanTap("AmountField"));
        Assert.Empty(game.Network.Sent("POST /auction/bid"));
    }

    [Fact]
    public void The_info_button_shows_the_tutorial_over_the_controls_and_a_tap_closes_it()
    {
        using var game = Open();
        game.Tap("BidButton");
        game.Tap("InfoButton");
        game.AssertShows("Raise the highest bid in one tap");

        game.Tap("MarketplaceBidTutorial");
        game.AssertHides("Raise the highest bid in one tap");
        // Opened a second time to show that closing the tutorial does not use it up.
        game.Tap("InfoButton");
        game.AssertShows("Raise the highest bid in one tap");
    }

    [Fact]
    public void A_listing_read_that_fails_at_the_end_is_not_taken_for_ended()
    {
        using var game = Open();
        var listing = FirstRow(game);
        game.ExpectError("Timeout");
        var outage = game.Network.On("GET /auction/" + listing.ID).TimeOut();
        // Stops one second before the end, so playing 3 runs about two seconds past it while the
        // read keeps failing.
        game.Skip(listing.EndsAt - game.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(1));
        game.Play(3);
        Assert.False(listing.HasEnded);

        outage.Lift();
        // Nothing is tapped after the outage: the client has to ask again by itself to learn of
        // the end.
        game.Skip(TimeSpan.FromMinutes(2));
        game.Play(7);
        Assert.True(listing.HasEnded);
        game.AssertShows("Auction ended");
    }

    [Fact]
    public void A_listing_read_that_fails_at_the_end_keeps_the_bid_popup_open()
    {
        using var game = Open();
        var listing = FirstRow(game);
        game.Tap("BidButton");
        game.ExpectError("Client Error");
        var outage = game.Network.On("GET /auction/" + listing.ID).Refuse("BUSY");
        game.Skip(listing.EndsAt - game.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(1));
        game.Play(3);
        game.AssertHides("This auction has just ended.");
        // This OK must leave the bid popup standing, since a refused read says nothing about the
        // auction's end.
        game.Tap("OK");
        Assert.True(BidPopupShown());

        outage.Lift();
        game.Skip(TimeSpan.FromMinutes(2));
        game.Play(7);
        game.AssertShows("This auction has just ended.");
        Assert.False(BidPopupShown());
    }

    /// <summary>
    /// The caller owns the returned game and disposes it. Settling lets the first rows arrive,
    /// which FirstRow depends on.
    /// </summary>
    private static TestGame Open()
    {
        var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Marketplace");
        game.Find<AllAuctionsViewPagerTab>();
        game.Settle();
        return game;
    }

    /// <summary>
    /// Compares the start of the name only, so anything appended to it does not matter;
    /// MarketplaceBidTutorial does not match.
    /// </summary>
    private static bool BidPopupShown() =>
        TestRun.ShownObjects.Any(shown => shown.Name.StartsWith("MarketplaceBidPopup", StringComparison.Ordinal));

    /// <summary>
    /// Gives the client's model, not the server's Listing, and throws if the row found has no
    /// auction.
    /// </summary>
    private static Auction FirstRow(TestGame game) =>
        game.Find<AuctionListElement>().Auction ?? throw new InvalidOperationException("No listing is shown.");
}
