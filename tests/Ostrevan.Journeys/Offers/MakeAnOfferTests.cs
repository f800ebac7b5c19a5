/*
 * Plays making a cash offer to a shareholder, from the property card through the offer screen to
 * the confirmation and the later answer. Most tests pick the owner from OfferPayload, open the
 * card with OpenCard and tap the owner's nickname; shares are then raised with IncreaseButton and
 * cash is typed. Checks read the screen, the requests sent and the activity feed, and time is
 * skipped to reach the server's answer.
 */
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Text;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Offers;

public class MakeAnOfferTests
{
    [Fact]
    public void An_offer_to_a_shareholder_is_sent_from_the_card_and_answered_later()
    {
        using var game = TestGame.Start(Account.Established);
        var owner = game.OfferPayload().GetOwner;
        var venue = game.OpenCard();

        game.Tap(owner.Nickname);
        game.AssertShows("Your offer goes to");
        // With no share chosen yet the button is disabled; one tap on IncreaseButton is enough to
        // make it usable.
        Assert.False(game.Find("MakeAnOfferButton").GetComponent<Button>()!.Interactable);
        game.Tap("IncreaseButton");
        game.Tap("MakeAnOfferButton");
        game.AssertShows("Type how much cash");
        game.Tap("OK");
        // Asking for the cash must happen before anything reaches the server.
        Assert.Empty(game.Network.Sent("POST /estateagent/offer"));

        game.Tap("CashInput");
        game.Type("1");
        Assert.Equal("1", game.Find("CashInput").GetComponent<TextField>()!.Text);
        game.Tap("MakeAnOfferButton");
        game.AssertShows("Do you want to offer $1 for");
        game.Tap("OK");
        game.AssertShows("Your offer is on its way");
        game.Tap("OK");
        game.Find<PropertyCardScreenCanvas>();
        // Single() also shows that the offer was reported once, not again for each dialog
        // confirmed.
        Assert.Equal(1L, Runtime.Get<DesktopAnalytics>().Sent("p2p_make_offer").Single()["cash_asking_price"]);

        game.Tap(owner.Nickname);
        game.Tap("IncreaseButton");
        game.Tap("CashInput");
        game.Type("1");
        game.Tap("MakeAnOfferButton");
        // Announced only now, because the second offer for the same property is refused when it is
        // confirmed.
        game.ExpectError("Client Error");
        game.Tap("OK");
        game.AssertShows("You already have an open offer for this property.");
        game.Tap("OK");

        // An offer of a dollar is turned down, and the player can try again.
        game.Skip(TimeSpan.FromHours(1));
        var news = game.Await(game.Service<IActivityService>().GetActivities(cts: null)).Content!;
        // The rejection must concern this venue, so its property ID is compared as well as its
        // type.
        Assert.Contains(news, entry => entry is ActivityPropertyOfferRejected { PropertyID: var id } && id == venue.ID);
        // The share and the dollar are still entered from the refused attempt, so confirming again
        // is enough.
        game.Tap("MakeAnOfferButton");
        game.Tap("OK");
        game.AssertShows("Your offer is on its way");
    }

    [Fact]
    public void The_venue_is_on_the_card_even_when_the_offer_taxes_cannot_be_read()
    {
        using var game = TestGame.Start(Account.Established);
        var owner = game.OfferPayload().GetOwner;
        var venue = game.OpenCard();
        // Set up before the nickname is tapped, since opening the offer screen is what asks for
        // the taxes.
        game.Network.On("GET /estateagent/taxes").Refuse("ANYTHING");
        game.ExpectError("Client Error");

        game.Tap(owner.Nickname);
        game.Tap("OK");

        Assert.Contains(
            game.Find<MakeAnOfferScreenCanvas>().GetComponentsInChildren<Label>(),
            label => label.Text == venue.Name
        );
        Assert.False(game.Find("MakeAnOfferButton").GetComponent<Button>()!.Interactable);
        // The venue came with the screen, so its map opens though the rest did not load.
        game.Tap("PinButton");
        game.Find<PropertyMapScreen>();
    }

    [Fact]
    public void An_offer_above_the_cash_says_so_while_it_is_typed_before_anything_is_confirmed()
    {
        using var game = TestGame.Start(Account.Established);
        var owner = game.OfferPayload().GetOwner;
        game.OpenCard();
        var cash = game.Server.Player.Cash;

        game.Tap(owner.Nickname);
        game.Tap("IncreaseButton");
        game.Tap("CashInput");
        // The field may already hold an amount, so it is emptied first, one Backspace for each
        // character. The length is read once at the start, as it shrinks while the loop runs.
        for (var typed = game.Find("CashInput").GetComponent<TextField>()!.Text.Length; typed > 0; typed--)
            game.Press(Key.Backspace);
        game.AssertHides("That is more than your cash");
        // One above the balance is the smallest whole amount that is too much. With 500 in cash,
        // 501 brings the warning, and the Backspace below leaves 50, which clears it.
        game.Type($"{cash + 1}");

        game.AssertShows($"That is more than your cash: you have {Numbers.Cash(cash)}.");
        game.Press(Key.Backspace);
        game.AssertHides("That is more than your cash");
        Assert.Empty(game.Network.Sent("POST /estateagent/offer"));
    }

    [Fact]
    public void A_generous_offer_is_taken_within_two_minutes_and_the_activity_tells_of_the_purchase()
    {
        using var game = TestGame.Start(Account.Established);
        var owner = game.OfferPayload().GetOwner;
        var venue = game.OpenCard();
        game.Tap(owner.Nickname);
        game.Tap("IncreaseButton");
        // Twice the value of a single share, matching the one share chosen above. It is typed as
        // plain digits, while the activity writes it with group separators, as in 2400 and 2,400.
        var price = game.Server.World.Venue(venue.ID).PriceOf(1) * 2;
        game.Tap("CashInput");
        game.Type($"{price:0}");
        game.Tap("MakeAnOfferButton");
        game.Tap("OK");
        game.AssertShows("Your offer is on its way");
        game.Tap("OK");

        game.Skip(TimeSpan.FromMinutes(2));
        game.GoHome();
        game.OpenFromMenu("MailboxButton");
        game.Tap("Activity");

        game.AssertShows($"of {venue.Name} from {owner.Nickname} for ${price:n0}");
    }

    [Fact]
    public void An_offer_left_before_its_answer_tells_nothing_afterwards()
    {
        using var game = TestGame.Start(Account.Established);
        var owner = game.OfferPayload().GetOwner;
        game.OpenCard();
        game.Tap(owner.Nickname);
        game.Tap("IncreaseButton");
        game.Tap("CashInput");
        game.Type("1");
        game.Tap("MakeAnOfferButton");
        // The delay and the unsettled tap keep the request in flight, so that stepping back
        // happens before its answer.
        game.Network.On("POST /estateagent/offer").Delay(5);
        game.Tap("OK", settle: false);

        game.Back();
        // Time runs on so that the late answer can arrive; only then does the absence of a popup
        // mean anything.
        game.Skip(TimeSpan.FromSeconds(10));

        game.Find<PropertyCardScreenCanvas>();
        Assert.False(game.HasPopup);
    }

    [Theory]
    [InlineData(1080, 2160, 440)]
    [InlineData(640, 1136, 320)]
    public void The_offers_sheet_leaves_the_venues_value_and_the_shareholder_in_sight(int width, int height, int dpi)
    {
        using var game = TestGame.Start(Account.Established, device: new DeviceProfile(width, height, dpi));
        var owner = game.OfferPayload().GetOwner;
        game.OpenCard();
        game.Tap(owner.Nickname);
        game.AssertShows("Your offer goes to");
        game.Settle();

        // The scroll area is what can be seen of the page, so a box outside its top or bottom edge
        // is cut off.
        var page = game.Find<MakeAnOfferScreenCanvas>().GetComponentInChildren<CustomScrollRect>()!.Rect.WorldBounds;
        var sheet = game.Find("MakeAnOfferBottomSheet").Rect.WorldBounds;
        foreach (var shown in new[] { game.Find("Market value"), game.Find("MakingOfferToPanel") })
        {
            var box = shown.Rect.WorldBounds;
            // Only the vertical edges are compared. A box can lie wholly within the page and still
            // be hidden, so overlap with the sheet is checked separately.
            Assert.True(box.Min.Y >= page.Min.Y && box.Max.Y <= page.Max.Y, $"{shown.Name} at {box} is cut by {page}");
            Assert.False(box.Overlaps(sheet), $"The sheet at {sheet} covers {shown.Name} at {box}");
        }
    }

    [Fact]
    public void An_amount_typed_and_left_is_not_carried_into_the_next_offer()
    {
        using var game = TestGame.Start(Account.Established);
        var owner = game.OfferPayload().GetOwner;
        game.OpenCard();
        game.Tap(owner.Nickname);
        game.Tap("IncreaseButton");
        game.Tap("CashInput");
        game.Type("4321");
        // Two steps back lead from the typed amount to the card, which the Find below confirms.
        game.Back();
        game.Back();
        game.Find<PropertyCardScreenCanvas>();

        // The same owner is chosen again, so an amount kept from the abandoned offer would show up
        // here.
        game.Tap(owner.Nickname);
        game.AssertShows("Your offer goes to");
        Assert.DoesNotContain("4321", game.Find("CashInput").GetComponent<TextField>()!.Text);
    }

    [Fact]
    public void A_guest_is_asked_to_register_before_typing_an_offer()
    {
        using var game = TestGame.Start(Account.Established);
        // Marks the stored identity as a guest after the start, so the account keeps its
        // established data and only its registration differs.
        StoredIdentity.Current.IsGuest = true;
        var owner = game.OfferPayload().GetOwner;
        game.OpenCard();

        game.Tap(owner.Nickname);
        game.AssertShows("Only registered players can make offers");
        // Declining must lead back to the card with no offer sent.
        game.Tap("No");
        game.Find<PropertyCardScreenCanvas>();
        Assert.Empty(game.Network.Sent("POST /estateagent/offer"));
    }
}
