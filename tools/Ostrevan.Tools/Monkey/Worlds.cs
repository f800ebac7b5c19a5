using Ostrevan.OfflineServer.Agents;
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Players;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.Tools.Monkey;

/// <summary>
/// How the player's world stands when a seed begins. Each is a state a real player comes to after some weeks of play,
/// so that a seed of a few hundred steps also meets what follows from it.
/// </summary>
internal enum Standing
{
    AsPlayed,

    /// <summary>
    /// Late in the week: the day's tasks claimed, and the week's special task and one that gives a look done and
    /// waiting to be claimed.
    /// </summary>
    WeekDone,

    /// <summary>
    /// Down to the last coins, fewer than the cheapest ticket costs, and with no ticket left, while the agents are on
    /// long journeys abroad.
    /// </summary>
    ShortOfCoins,
}

internal static class Worlds
{
    private const string LookTask = "collector";
    private const long LastCoins = 3;
    private static readonly TimeSpan LongJourney = TimeSpan.FromDays(3);

    /// <summary>
    /// Sets the signed-in player's world as <paramref name="standing"/> says; a newcomer who is still to sign in plays
    /// it as it is.
    /// </summary>
    public static void Prime(TestGame game, Standing standing)
    {
        if (standing == Standing.AsPlayed || game.Account == Account.None)
            return;

        var player = game.Server.Player;
        switch (standing)
        {
            case Standing.WeekDone:
                FinishTheWeek(player);
                break;
            case Standing.ShortOfCoins:
                SpendTheCoins(player);
                break;
        }
    }

    private static void SpendTheCoins(Player player)
    {
        player.Coins = Math.Min(player.Coins, LastCoins);
        player.State<Backpack>().Tickets.Clear();
        var (journeys, now) = (player.State<Agency>().Journeys, player.World.Now);
        foreach (var (slot, journey) in journeys.ToList())
            journeys[slot] = journey with { Arrival = now + LongJourney };
    }

    private static void FinishTheWeek(Player player)
    {
        var (book, world) = (TaskBook.Of(player), player.World);
        book.Draw(player);
        if (!book.Tasks.Exists(task => task.Name == LookTask) && Errand.Named(LookTask) is { } errand)
            book.Tasks.Add(new DrawnTask(world.NewId("task"), errand.Name, world.Now, errand.EndFrom(world.Now)));
        // Only these two come first among the finished rows, where a player sees them on opening the list.
        foreach (var task in book.Tasks.Where(task => task.Errand.Cycle == Cycle.Day))
            (task.Progress, task.IsClaimed) = (task.Goal, true);
        foreach (var task in book.Tasks.Where(task => task.Name == LookTask || task.Errand.IsSpecial))
            task.Progress = task.Goal;
    }
}
