/*
 * Plays the tutorial's offer step through the user interface of a running test game. Both journeys
 * prepare a guest with OfferTutorial before the start, then resume at the offer. One restarts
 * while the offer is waiting, the other counteroffers and rejects what comes back. Both count the
 * create requests sent, so a step that asked for the offer twice would fail them.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class TutorialOfferTests
{
    [Fact]
    public void A_game_started_again_with_the_offer_waiting_goes_straight_to_the_mailbox()
    {
        using var game = TestGame.Start(Account.Guest, prepare: game => game.OfferTutorial());
        game.ResumeTutorialAtTheOffer();
        game.AssertShows("a buyer has made you an offer");

        game.Restart();
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.OpenTheTutorialOffer();

        // Assert.Single fails on none as well as on two, so coming back to a waiting offer must
        // not create another.
        Assert.Single(game.Network.Sent("POST /onboarding/offers/create"));
    }

    [Fact]
    public void A_greedy_counteroffer_brings_a_new_offer_to_answer_and_turning_that_down_keeps_the_tower()
    {
        using var game = TestGame.Start(Account.Guest, prepare: game => game.OfferTutorial());
        game.ResumeTutorialAtTheOffer();
        game.OpenTheTutorialOffer();
        TutorialJourneyTests.Continue(game);
        game.Tap("CounterofferButton");
        game.AssertShows("Type your price");
        game.Tap("CounterofferWrapper");
        game.Type("000");
        game.Tap("CounterofferButton");
        game.Tap("ConfirmPopup/ButtonPositive");
        game.AwaitScreen(ScreenIdentifier.Mailbox);
        game.AssertShows("That was too much for them!");
        TutorialJourneyTests.Continue(game);

        game.AwaitAnswers();
        // Single throws unless the mailbox lists exactly one offer, so the answered one may not
        // linger beside its successor. The list is read once, hence the wait for answers first.
        game.Tap(game.Find<MailboxScreen>().GetComponentsInChildren<OfferListElement>().Single());
        game.AssertShows("all of your shares in the tower");
        TutorialJourneyTests.Continue(game);
        game.AssertShows("Your call!");
        game.Tap("RejectOfferButton");
        game.AssertShows("Happy with your answer?");
        game.Tap("ConfirmPopup/ButtonPositive");
        game.AssertShows("No deal this time");
        TutorialJourneyTests.Continue(game);

        Assert.Contains(game.Server.Player.Holdings, holding => holding.Venue.CategoryId == "onboarding_venue");
        Assert.Single(game.Network.Sent("POST /onboarding/offers/create"));
        game.Back();
        game.AssertShows("The grandest places ask for a few coins");
    }
}
