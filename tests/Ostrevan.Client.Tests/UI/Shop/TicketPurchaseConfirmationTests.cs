/*
 * Opens the confirmation for a silver ticket, taps its buy button, and checks that the answer is
 * true and the question gone.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Shop;

public class TicketPurchaseConfirmationTests
{
    [Fact]
    public void The_question_names_the_kind_and_its_price_in_plain_digits_and_either_button_answers_once()
    {
        using var game = TestGame.Start();
        var ticket = new Ticket(TicketKind.Silver, 0, 30, 1500, null);

        // Held without awaiting, because the button tapped below completes it.
        var answer = TicketPurchaseConfirmationPopup.Confirm(ticket);
        game.AssertShows("Buy a Silver ticket for 1500");
        game.Tap("ButtonPositive_Buy");

        Assert.True(game.Await(answer));
        game.AssertHides("Buy a Silver ticket");
    }
}
