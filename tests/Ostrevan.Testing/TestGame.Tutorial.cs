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

    /// <summary>The player's way through the tutorial, as the server keeps it.</summary>
    public Tutorial TutorialProgress => Server.Player.State<Tutorial>();
}
