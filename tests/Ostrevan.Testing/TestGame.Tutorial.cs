using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.OfflineServer.Onboarding;

namespace Ostrevan.Testing;

public sealed partial class TestGame
{
    /// <summary>
    /// Has the offline server give its tutorial to the players signed in so far and to those who join later, as it does
    /// outside tests. Without this a test's players have finished it.
    /// </summary>
    public void OfferTutorial(bool offered = true) =>
        Server.Change(world =>
        {
            world.State<TutorialRules>().ForNewcomers = offered;
            foreach (
                var player in world.Players.Where(player =>
                    player is { IsRival: false, IsMascot: false, IsSample: false }
                )
            )
                player.State<Tutorial>().IsDue = offered;
        });

    /// <summary>Has the offline server turn every player down for the tutorial.</summary>
    public void MakeTutorialIneligible() => Server.Change(world => world.State<TutorialRules>().AreEligible = false);

    /// <summary>
    /// Moves the signed-in player's tutorial on to a stage, at the level that it waits for and with the tower that the
    /// agent's stage buys, as if the stages before it had been played. The game goes on from there once started again.
    /// </summary>
    public void MoveTutorialTo(string stageId) =>
        Server.Change(world =>
        {
            var (player, tutorial) = (Server.Player, Server.Player.State<Tutorial>());
            (tutorial.HasBegun, tutorial.StageId, tutorial.StepId) = (true, stageId, 0);
            player.Level = Math.Max(player.Level, TutorialCourse.Stages[TutorialCourse.IndexOf(stageId)].Level);
            tutorial.RestaurantId ??= TutorialVenues.RestaurantAt(world.Home);
            tutorial.SkyscraperId ??= TutorialVenues.SkyscraperNear(world.Venue(tutorial.RestaurantId));
            if (player.HoldingIn(tutorial.SkyscraperId) is null)
                world.Ledger.Give(
                    player,
                    world.Venue(tutorial.SkyscraperId),
                    10,
                    world.Venue(tutorial.SkyscraperId).PriceOf(10)
                );
        });

    /// <summary>
    /// Starts the game again at the tutorial's offer, with the tower bought and through its paperwork, and waits for
    /// the buyer's offer.
    /// </summary>
    public void ResumeTutorialAtTheOffer()
    {
        ResumeTutorialAtThePaperwork();
        Tap("TapToContinueButton");
        Play(31);
    }

    /// <summary>Starts the game again at the tutorial's offer, where Orwick tells of the tower's paperwork.</summary>
    public void ResumeTutorialAtThePaperwork()
    {
        MoveTutorialTo("Offer");
        Restart();
        AssertShowsText("level.up.title");
        Tap("ButtonPositive_Claim");
        AssertShowsText("tutorial.offer.offers");
    }

    /// <summary>
    /// From home, once Orwick tells of the buyer's offer for the tower: through the menu to the mailbox and the offer,
    /// which Orwick explains.
    /// </summary>
    public void OpenTheTutorialOffer()
    {
        AssertShowsText("tutorial.offer.menu");
        Tap("MenuButton");
        AssertShowsText("tutorial.offer.entry");
        Tap("MailboxButton");
        AwaitAnswers();
        Tap(Find<MailboxScreen>().GetComponentsInChildren<OfferListElement>().Single());
        AssertShowsText("tutorial.offer.offer");
    }

    /// <summary>The player's way through the tutorial, as the server keeps it.</summary>
    public Tutorial TutorialProgress => Server.Player.State<Tutorial>();
}
