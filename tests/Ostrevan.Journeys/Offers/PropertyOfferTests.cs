/*
 * Plays an established player's journeys through the property offer screen: countering, accepting,
 * rejecting, and making room for the keyboard. Each test starts its own game, has Open put a
 * received offer of the wanted kind on the screen, and then taps buttons by name as a player
 * would. Cash and shares are noted before the taps that change them, and compared afterwards with
 * what the server holds. Analytics events and sent requests are counted too, so that a step done
 * twice or too early shows up.
 */
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.OfflineServer.Offers;
using Ostrevan.Platform.Native;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Offers;

public class PropertyOfferTests
{
    [Fact]
    public void An_offer_is_countered_from_its_minimum_and_the_buyer_takes_it_later()
    {
        using var game = TestGame.Start(Account.Established);
        var offer = Open<PropertyOffer>(game);
        var holding = game.Server.Player.HoldingIn(offer.PropertyID)!;
        var shares = holding.Shares;
        game.AssertShows(offer.BuyerName);
        game.AssertShows($"${offer.OfferValue:n0}");

        game.Tap("CounterofferButton");
        game.AssertShows($"Their offer: ${offer.OfferValue:n0}");
        // The lowest counteroffer is one dollar above the offer. Backspace is pressed once for
        // each of its digits, which empties a field holding up to that many: for an offer of 1,000
        // the minimum is "1001", so four presses.
        var minimum = $"{offer.OfferValue + 1}";
        game.Tap("CounterofferWrapper");
        foreach (var _ in minimum)
            game.Press(Key.Backspace);
        // With a minimum of "1001" this types "100", which is below the offer and must leave the
        // button dead. The last digit then makes 1001, the first amount that is allowed.
        game.Type(minimum[..^1]);
        Assert.False(CounterButton(game).Interactable);
        game.Type(minimum[^1..]);
        Assert.True(CounterButton(game).Interactable);
        // The field keeps the digits and shows them as the amount they make.
        game.AssertShows($"${offer.OfferValue + 1:n0}");

        game.Tap("CounterofferButton");
        game.AssertShows($"Do you want to ask ${offer.OfferValue + 1:n0}");
        game.Tap("ButtonPositive");
        // The keys are compared in order, so moving a parameter fails as well as dropping one.
        // Assert.Single also demands that the event was sent just once.
        Assert.Equal(
            ["coins_spent", "cash_asking_price", "shares", "venue_id", "lat", "lon", "environment"],
            Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("p2p_make_counter_offer")).Parameters.Keys
        );
        // Asking a price sells nothing yet; the shares may go only when the buyer takes the
        // counteroffer.
        Assert.Equal(shares, holding.Shares);

        game.Skip(TimeSpan.FromHours(1));
        game.Await(game.Service<Client.Services.Player.IUserProfileService>().GetPlayerBalance(cts: null));
        // The holding is looked up afresh, and a missing one counts as zero shares, so the sum
        // also holds when the offer covers everything the player had.
        Assert.Equal(shares - offer.SharesAmount, game.Server.Player.HoldingIn(offer.PropertyID)?.Shares ?? 0);
    }

    [Fact]
    public void An_offer_shows_what_the_seller_receives_after_the_tax_and_that_is_the_cash_that_arrives()
    {
        using var game = TestGame.Start(Account.Established);
        var waiting = game.Server.Player.State<ShareOffers>().Waiting;
        // This has to be the offer that Open will show. If it were another, the changed amount
        // would not appear and the first assertion on it would fail.
        var newest = waiting.Where(offer => !offer.IsCounter).MaxBy(offer => offer.Made)!;
        // A tax with a fifth of a dollar in it, on which cutting the pay down and rounding the tax part ways.
        var amount = newest.Amount / 100 * 100 + 1;
        // The changed copy takes the old offer's place before the screen opens, because the
        // payload is taken from the server's offers in Open.
        waiting[waiting.IndexOf(newest)] = newest with { Amount = amount };
        // An amount of 12,345 becomes 12,301, whose tax of 2,460.2 rounds to 2,460 and leaves
        // 9,841. Cutting the pay of 9,840.8 down would give 9,840, a dollar less.
        var tax = (long)Math.Round(amount * 0.2m);
        Open<PropertyOffer>(game);
        game.AssertShows(Numbers.Cash(amount));
        game.AssertShows($"-{Numbers.Cash(tax)}");
        game.AssertShows("The seller receives");
        game.AssertShows(Numbers.Cash(amount - tax));
        Assert.False(game.Shows("You pay"));
        var cash = game.Server.Player.Cash;

        game.Tap("AcceptOfferButton");
        game.Tap("ButtonPositive");

        Assert.Equal(cash + amount - tax, game.Server.Player.Cash);
    }

    [Fact]
    public void A_refused_acceptance_keeps_the_screen_and_a_second_try_sells_the_shares()
    {
        using var game = TestGame.Start(Account.Established);
        var offer = Open<PropertyOffer>(game);
        var shares = game.Server.Player.HoldingIn(offer.PropertyID)!.Shares;
        game.ExpectError("Client Error");
        // Only the first acceptance is refused, so the second goes through to the server's usual
        // answer.
        game.Network.On("/estateagent/accept").Refuse("UC_LIMIT").Times(1);

        game.Tap("AcceptOfferButton");
        game.AssertShows("Accept the offer?");
        game.Tap("ButtonPositive");
        game.AssertShows("The buyer has no lawyer free");
        game.Tap("OK");
        game.Find<PropertyOfferScreen>();

        game.Tap("AcceptOfferButton");
        game.Tap("ButtonPositive");
        // Two tries leave one event in all.
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("p2p_accept_offer"));
        Assert.Equal(shares - offer.SharesAmount, game.Server.Player.HoldingIn(offer.PropertyID)?.Shares ?? 0);
    }

    [Fact]
    public void An_accepted_counteroffer_is_told_and_leads_back_to_the_mailbox()
    {
        using var game = TestGame.Start(Account.Established);
        var counter = Open<PropertyCounteroffer>(game);
        // The buyer reads what the deal costs them, not what the seller keeps of it.
        game.AssertShows("You pay");
        // Reads the label itself, since the same amount could stand elsewhere on the screen.
        Assert.Equal(Numbers.Cash(counter.OfferValue), game.Find("BuyerPays").GetComponent<Engine.Text.Label>()!.Text);
        Assert.False(game.Shows("The seller receives"));
        var cash = game.Server.Player.Cash;

        game.Tap("AcceptOfferButton");
        game.Tap("ButtonPositive");

        // The word of the deal stays as the mailbox comes back.
        game.AssertShows("Counteroffer accepted");
        game.Find<MailboxScreen>();
        // The whole value leaves the buyer's cash, with no tax taken off or added.
        Assert.Equal(cash - counter.OfferValue, game.Server.Player.Cash);
    }

    [Fact]
    public void A_counteroffer_cannot_be_countered_and_is_rejected()
    {
        using var game = TestGame.Start(Account.Established);
        var counter = Open<PropertyCounteroffer>(game);
        game.AssertShows("Counteroffer");

        Assert.False(CounterButton(game).Interactable);
        game.Tap("RejectOfferButton");
        game.Tap("ButtonNegative");
        // Answering no to the question must send nothing, so the rejection below is the first
        // request of its kind.
        Assert.Empty(game.Network.Sent("/estateagent/counteroffer/reject"));
        game.Tap("RejectOfferButton");
        game.Tap("ButtonPositive");

        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("p2p_reject_counter_offer"));
        // The offers are fetched again from the service. A plain offer for the same property may
        // remain; only the counteroffer must be gone.
        Assert.DoesNotContain(
            game.Await(game.Service<Client.Services.Offers.IOffersService>().GetOffers(cts: null)).Content!,
            offer => offer.PropertyID == counter.PropertyID && offer is PropertyCounteroffer
        );
    }

    [Fact]
    public void The_screen_rises_above_the_keyboard_and_comes_back_down()
    {
        using var game = TestGame.Start(Account.Established);
        Open<PropertyOffer>(game);
        var (root, keyboard) = (
            game.Find<PropertyOfferScreen>().Root,
            (DesktopKeyboardSize)Runtime.Get<IKeyboardSize>()
        );

        keyboard.Report("400");
        game.Play(0.5);
        // The lower anchor is a share of the screen's height: on a screen 2,000 high, a keyboard
        // of 400 lifts it to 0.2. Half a second is played first to let the screen move.
        Assert.Equal(400 / Ostrevan.Engine.UI.Stage.Current.ScreenSize.Y, root.AnchorMin.Y, 3);
        keyboard.Report("0");
        game.Play(0.5);
        Assert.Equal(0, root.AnchorMin.Y);
    }

    /// <summary>
    /// Opens the screen on a received offer of kind T and returns the very offer in the payload, so
    /// tests compare against what the screen was given. The account must have such an offer
    /// waiting.
    /// </summary>
    private static T Open<T>(TestGame game)
        where T : IPropertyOffer
    {
        var payload = game.ReceivedOfferPayload<T>();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.PropertyOffer, payload);
        game.Settle();
        return (T)payload.PropertyOffer;
    }

    /// <summary>
    /// Looks the button up at each call, so its state is read as it is at that moment.
    /// </summary>
    private static Button CounterButton(TestGame game) => game.Find("CounterofferButton").GetComponent<Button>()!;
}
