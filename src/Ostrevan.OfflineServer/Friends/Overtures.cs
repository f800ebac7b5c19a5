using Ostrevan.OfflineServer.Society;

namespace Ostrevan.OfflineServer.Friends;

/// <summary>Rivals who now and then ask a real player, whom they have nothing to do with yet, to be friends.</summary>
internal static class Overtures
{
    [Habit("rivals ask for friendship", leastHours: 6, mostHours: 30)]
    private static void AskForFriendship(World world, Dice dice)
    {
        foreach (var player in world.Players.Where(player => !player.IsRival))
        {
            var known = Ties.Of(player).Select(tie => tie.OtherThan(player)).ToHashSet();
            var strangers = world.Rivals.Where(rival => !known.Contains(rival.Id)).ToList();
            if (strangers.Count > 0)
                world.State<Ties>().All.Add(new(TieKind.Request, dice.Pick(strangers).Id, player.Id, world.Now));
        }
    }
}
