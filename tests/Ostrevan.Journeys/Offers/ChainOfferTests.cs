/*
 * Plays the chain offer popup, a ladder of steps reached from the menu or the shop, with the
 * server's campaigns running. The tests take steps through TakeStep, which taps a card's button
 * and waits for the server, then read the resulting OfferState through Card. They cover claiming
 * the free steps in order, a paid last step that changes nothing, closing the popup during
 * loading, and retrying after a refusal.
 */
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Shop.ChainOffers;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Offers;

public sealed class ChainOfferTests
{
    [Fact]
    public void Free_steps_of_the_chain_are_claimed_one_after_another_and_the_paid_finale_leaves_the_ladder_usable()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        var player = game.Server.Player;
        var coins = player.Coins;

        game.OpenFromMenu("Chain Offer");
        game.AssertShows("Ladder of gifts");
        TakeStep(game, "chain.first");
        Assert.Equal(coins + 10, player.Coins);
        Assert.Equal(OfferState.CLAIMED, Card(game, "chain.first").OfferState);
        Assert.Equal(OfferState.AVAILABLE, Card(game, "chain.second").OfferState);

        foreach (var step in new[] { "chain.second", "chain.third", "chain.fourth" })
            TakeStep(game, step);
        Assert.Equal(OfferState.AVAILABLE, Card(game, "chain.finale").OfferState);

        // Both values are taken just before the tap, so the checks below show that the paid step
        // neither sends a request nor moves the balance.
        var (sent, balance) = (game.Network.Requests.Count, player.Coins);
        TakeStep(game, "chain.finale");
        Assert.Equal(sent, game.Network.Requests.Count);
        Assert.Equal(balance, player.Coins);
        // A leftover overlay or a changed state would keep the player from trying the finale
        // again.
        Assert.DoesNotContain(TestRun.ShownObjects, shown => shown.Name == "OfferOverlay");
        Assert.Equal(OfferState.AVAILABLE, Card(game, "chain.finale").OfferState);
    }

    [Fact]
    public void The_ladder_closed_while_it_loads_leaves_quietly()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        // The shop shows this text too, so finding it again at the end means that the player is
        // back on the shop.
        game.AssertShows("Ladder of gifts");

        // Neither tap waits for the game to settle, so the popup is told to close while it is
        // still opening. Settling between them would let the loading finish and miss the case.
        game.Tap("ChainOfferButton", settle: false);
        game.Tap("ChainOffersPopup/Background", settle: false);
        game.Settle();

        Assert.Null(Scene.Current.Find<ChainOffersPopup>());
        game.AssertShows("Ladder of gifts");
    }

    [Fact]
    public void A_refused_claim_tells_the_player_and_lets_the_step_be_tried_again()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        // A single refused claim raises both errors, so both are announced before it happens.
        game.ExpectError("Client Error");
        game.ExpectError("We couldn't claim this offer");
        var refusal = game.Network.On("POST /free-bundles/").Refuse("BUNDLE_NOT_AVAILABLE");

        game.OpenFromMenu("Chain Offer");
        TakeStep(game, "chain.first");
        game.AssertShows("We couldn't claim this offer");
        game.Tap("ConfirmButton");
        game.Tap("ConfirmButton");
        Assert.DoesNotContain(TestRun.ShownObjects, shown => shown.Name == "OfferOverlay");

        // The refusal holds until it is lifted; without this the second attempt would fail like
        // the first.
        refusal.Lift();
        TakeStep(game, "chain.first");
        Assert.Equal(OfferState.CLAIMED, Card(game, "chain.first").OfferState);
    }

    /// <summary>
    /// Looks the card up afresh at each call, so the state read is the current one. Cards without a
    /// ChainIap are passed over, and Single throws unless exactly one card carries the step's
    /// bundle name.
    /// </summary>
    private static ChainOfferElement Card(TestGame game, string step) =>
        game.Find<ChainOffersPopup>()
            .GetComponentsInChildren<ChainOfferElement>()
            .Single(card => card.ChainIap?.BundleName == step);

    /// <summary>
    /// Searches for the button inside the step's own card, since the name ChainStepButton does not
    /// tell one step from another. Waiting for the answers lets callers check the state and balance
    /// straight after.
    /// </summary>
    private static void TakeStep(TestGame game, string step)
    {
        game.Tap(
            Card(game, step)
                .GetComponentsInChildren<TextButton>()
                .Single(button => button.Object.Name == "ChainStepButton")
        );
        game.AwaitAnswers();
    }
}
