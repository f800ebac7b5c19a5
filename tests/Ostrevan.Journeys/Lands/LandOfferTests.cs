/*
 * Plays through land offers that reach the player's mailbox, checking both the texts on screen and
 * the state of the offline server afterwards. Each test starts its own game, and Open takes it
 * from the menu to the offer screen and returns the offer behind the tapped row, from which the
 * later amounts and names are worked out. Accepting, rejecting and countering are all confirmed in
 * a popup before anything is sent. DeedOf then reads the owner from the server's registry, so a
 * deal is judged by the deed and the cash as well as by its message.
 */
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.UI.Quendrix.LandOffer;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Engine;
using Ostrevan.Engine.Input;
using Ostrevan.OfflineServer.Lands;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;
using LandOffer = Ostrevan.Client.Models.Lands.LandOffer;

namespace Ostrevan.Journeys.Lands;

public sealed class LandOfferTests
{
    [Fact]
    public void An_offer_received_is_accepted_and_the_land_goes_to_its_buyer()
    {
        using var game = TestGame.Start(Account.Established);
        var offer = Open<LandOffer>(game);
        // Read before the deal, as the later check is relative: 1,000 in cash and an offer of 300
        // must end at 1,300.
        var cash = game.Server.Player.Cash;
        game.AssertShows(offer.BuyerName);
        game.AssertShows($"${offer.OfferValue:n0}");
        Assert.Equal("Offer", game.Find<LandOfferScreen>().Title);
        var card = game.Find<LandOfferScreen>().Card;
        // The location name is the code and the country joined with nothing between them, so "ES"
        // and "Spain" make "ESSpain".
        Assert.Equal(offer.LocationName, $"{card.CountryCode}{card.CountryName}");

        game.Tap("AcceptOfferButton");
        game.AssertShows($"Do you want to accept the deal at ${offer.OfferValue:n0}?");
        game.Tap("ButtonPositive");

        game.AssertShows("Offer accepted.");
        game.Find<MailboxScreen>();
        Assert.Equal(cash + offer.OfferValue, game.Server.Player.Cash);
        Assert.Equal(offer.BuyerID, DeedOf(game, offer)?.OwnerId);
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("p2p_land_accept_offer"));
    }

    [Fact]
    public void A_counteroffer_asks_more_than_the_offer_and_a_refused_one_leaves_the_sheet_answering()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var offer = Open<LandOffer>(game);
        var sheet = game.Find<LandOfferScreen>().Sheet;

        game.Tap("CounterofferButton");
        game.AssertShows($"Their offer: {offer.OfferValue:n0}");
        // The input opens at the least amount that can be asked: for an offer of 500 it holds 501.
        // While it is open the offer cannot be accepted.
        Assert.Equal(offer.OfferValue + 1, sheet.CashInputController.CurrentValue);
        Assert.False(sheet.CanAccept);
        // Asking exactly the offered amount tries the edge of the rule. The sheet turns it down
        // with a message of its own, before any confirmation popup.
        Type(game, $"{offer.OfferValue}");
        game.Tap("CounterofferButton");
        game.AssertShows($"{offer.OfferValue:n0} is too little. Ask at least {offer.OfferValue + 1:n0}.");
        game.Tap("OK");

        // Twice the offer passes the sheet's own check, so the refusal has to be scripted. It
        // answers one request only, which lets the second attempt below reach the offline server.
        game.Network.On("/make_counter_offer").Answer(400, """{ "code": "offer_price_low" }""").Times(1);
        Type(game, $"{2 * offer.OfferValue}");
        game.Tap("CounterofferButton");
        game.AssertShows($"Do you want to ask ${2 * offer.OfferValue:n0} for this land?");
        game.Tap("ButtonPositive");
        game.AssertShows("A counteroffer must be higher than the offer.");
        game.Tap("OK");
        Assert.True(sheet.CanAccept);
        Assert.True(sheet.CanReject);
        Assert.True(sheet.CanCounter);

        // The refusal has put the sheet back to its three choices, so the first tap opens the
        // input again and the second one submits the amount.
        game.Tap("CounterofferButton");
        Type(game, $"{2 * offer.OfferValue}");
        game.Tap("CounterofferButton");
        game.Tap("ButtonPositive");
        game.AssertShows("Counteroffer sent.");
        game.Find<MailboxScreen>();
        // Single fails if the offer is missing or stored twice, so the counter price must have
        // been put on the one existing offer.
        var mail = game.Server.Player.State<LandMail>().Offers.Single(sent => sent.Id == offer.OfferID);
        Assert.Equal(2 * offer.OfferValue, mail.CounterPrice);
    }

    [Fact]
    public void A_counteroffer_received_is_only_accepted_or_rejected_and_accepting_buys_the_land()
    {
        using var game = TestGame.Start(Account.Established);
        var counter = Open<LandCounteroffer>(game);
        var screen = game.Find<LandOfferScreen>();
        Assert.Equal("Counteroffer", screen.Title);
        // The button stays visible but cannot be used: a counteroffer is not answered with another
        // one.
        Assert.True(screen.Sheet.IsCounterofferButtonShown);
        Assert.False(screen.Sheet.CanCounter);
        Assert.False(screen.Sheet.OrText.Object.IsActive);
        Assert.False(screen.Sheet.IsInputShown);
        // The land's card names its country, as every other land screen does.
        game.AssertShows("Spain");
        Assert.False(game.Shows("Madrid"));
        // The player is the buyer this time, so the price is taken from this balance, where
        // accepting an offer adds to it.
        var cash = game.Server.Player.Cash;

        game.Tap("AcceptOfferButton");
        game.AssertShows($"Do you want to accept the deal at ${counter.OfferValue:n0}?");
        game.Tap("ButtonPositive");
        game.AssertShows("Counteroffer accepted.");
        Assert.Equal(cash - counter.OfferValue, game.Server.Player.Cash);
        Assert.Equal(game.Server.Player.Id, DeedOf(game, counter)?.OwnerId);
    }

    [Fact]
    public void An_offer_gone_meanwhile_is_rejected_quietly_but_cannot_be_accepted()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.ExpectError("offer_not_found");
        var offer = Open<LandOffer>(game);
        // Removed only once the screen is open, so the client still holds an offer that the server
        // no longer knows.
        game.Server.Player.State<LandMail>().Offers.RemoveAll(sent => sent.Id == offer.OfferID);

        game.Tap("AcceptOfferButton");
        game.Tap("ButtonPositive");
        game.AssertShows("This offer is no longer open.");
        game.Tap("OK");
        // A failed acceptance leaves the player on the offer screen, which the rejection below
        // relies on.
        game.Find<LandOfferScreen>();

        game.Tap("RejectOfferButton");
        game.AssertShows($"Do you want to reject ${offer.OfferValue:n0}?");
        game.Tap("ButtonPositive");
        // For a rejection, an offer that is already gone counts as done: the mailbox comes back
        // without a popup, and no rejection is reported to analytics.
        game.Find<MailboxScreen>();
        Assert.False(game.HasPopup);
        Assert.Empty(Runtime.Get<DesktopAnalytics>().Sent("p2p_land_reject_offer"));
    }

    [Fact]
    public void The_buyer_tapped_while_the_next_offer_opens_is_that_offers_own()
    {
        using var game = TestGame.Start(Account.Established);
        var first = Open<LandOffer>(game);
        game.Back();
        game.AwaitAnswers();
        // The second offer must come from another buyer, or the names checked at the end could not
        // tell the two offers apart.
        var next = game.Find<MailboxScreen>()
            .GetComponentsInChildren<OfferListElement>()
            .First(row => row.OfferData is LandOffer offer && offer.BuyerID != first.BuyerID);

        // Without settling, the avatar is tapped while the screen is still opening, when details
        // of the first offer could still be in place.
        game.Tap(next, settle: false);
        game.Tap("PlayerAvatar", settle: false);
        game.Settle();

        game.AssertShows(((LandOffer)next.OfferData!).BuyerName);
        game.AssertHides(first.BuyerName);
    }

    /// <summary>Opens the mailbox and taps the first land offer of that kind.</summary>
    private static T Open<T>(TestGame game)
        where T : ILandOffer
    {
        game.OpenFromMenu("MailboxButton");
        var mailbox = game.Find<MailboxScreen>();
        // The rows are searched only after the pending answers are in. First throws when the
        // mailbox has no offer of the wanted kind.
        game.AwaitAnswers();
        var row = mailbox.GetComponentsInChildren<OfferListElement>().First(row => row.OfferData is T);
        game.Tap(row);
        game.Find<LandOfferScreen>();
        game.Settle();
        return (T)row.OfferData!;
    }

    /// <summary>
    /// Replaces the amount in the counteroffer input. Twelve backspaces clear up to twelve
    /// characters: 501 needs three and the rest find an empty field, while a longer value would
    /// keep its leading digits.
    /// </summary>
    private static void Type(TestGame game, string amount)
    {
        game.Tap("CounterofferWrapper");
        foreach (var _ in Enumerable.Range(0, 12))
            game.Press(Key.Backspace);
        game.Type(amount);
    }

    /// <summary>
    /// Gives null for a tile without a deed, which the callers' null-conditional access turns into
    /// a failed comparison instead of an exception.
    /// </summary>
    private static Deed? DeedOf(TestGame game, ILandOffer offer) =>
        game
            .Server.World.State<LandRegistry>()
            .DeedOf(new Tile((int)offer.LandRow, (int)offer.LandCol), game.Server.World);
}
