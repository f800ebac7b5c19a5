using Ostrevan.Client;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Engine.Storage;
using Ostrevan.OfflineServer;
using Ostrevan.OfflineServer.Agents;
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Lands;
using Ostrevan.OfflineServer.Players;
using Ostrevan.OfflineServer.Tasks;
using Ostrevan.Platform.Panels;

namespace Ostrevan.Tools.Monkey;

/// <summary>
/// How the player's world stands when a seed begins. Each is a state a real player comes to after some weeks of play,
/// so that a seed of a few hundred steps also meets what follows from it.
/// </summary>
internal enum Standing
{
    AsPlayed,

    /// <summary>
    /// Late in the week: the day's tasks claimed, the week's special task and one that gives a look done and waiting
    /// to be claimed, and a purchase short of the running event's set of fragments; back at the tasks after a break.
    /// </summary>
    WeekDone,

    /// <summary>
    /// Down to the last coins, fewer than the cheapest ticket costs, and with no ticket left, while the agents are on
    /// long journeys abroad, and following them on their map (see <see cref="Worlds.Enter"/>).
    /// </summary>
    ShortOfCoins,

    /// <summary>
    /// A player of the land: far enough on for the land to be open, its tour seen, and on the land map's closest level
    /// around home, where the bank's lands are bought and offers made on the rivals', both within reach (see
    /// <see cref="Worlds.Enter"/>).
    /// </summary>
    OnTheLand,
}

internal static class Worlds
{
    private const string LookTask = "collector";

    /// <summary>The level at which the land opens, as the catalogue of level requirements has it.</summary>
    private const int LandLevel = 8;

    /// <summary>Where the land map's slider takes the map for its closest level.</summary>
    private const float ClosestZoom = 16.5f;

    /// <summary>How many tiles each way from home a player may buy.</summary>
    private const int HomeReach = 2;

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
            case Standing.OnTheLand:
                player.Level = Math.Max(player.Level, LandLevel);
                PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1);
                FreeLandNearHome(player.World);
                break;
        }
    }

    /// <summary>
    /// Brings a player who stands on the land to the land map's closest level around home, as it stands on coming back
    /// from a land bought there, one short of coins to the agents' map, where their journeys are followed, and one late
    /// in the week to the tasks. Only a signed-in player on a screen of the menu goes there, and to the land only one
    /// to whom it is open. While a panel of the device's own, as a video, covers the game, the player is in it and goes
    /// nowhere.
    /// </summary>
    public static void Enter(TestGame game, Standing standing)
    {
        if (
            standing == Standing.AsPlayed
            || !GameSession.Exists
            || StandInPanel.Current is not null
            || game.Service<IScreensControllerService>().CurrentScreenReference?.prefab is not MenuScreen
        )
            return;

        var screens = game.Service<IScreensControllerService>();
        if (standing == Standing.WeekDone)
            screens.OpenScreen(ScreenIdentifier.Tasks);
        else if (standing == Standing.ShortOfCoins)
            screens.OpenScreen(ScreenIdentifier.BuyProperties, new BuyPropertiesScreen.Payload { OpenPAMap = true });
        else if (
            game.Service<IUserProfileService>().Level >= game.Service<IQuendrixService>().QuendrixEnterLevelRequirement
        )
        {
            var home = game.Server.World.Home;
            var setting = new QuendrixMapSetting(
                ClosestZoom,
                home.Lat,
                home.Lon,
                home.Lat,
                home.Lon,
                MapTab.Buy,
                false
            );
            screens.OpenScreen(ScreenIdentifier.QuendrixMap, new QuendrixMapScreen.ScreenPayload(setting, null));
        }
    }

    /// <summary>
    /// Leaves land to buy within reach of home, where the rivals' plots happen to crowd: the bank has bought back every
    /// other tile of theirs there.
    /// </summary>
    private static void FreeLandNearHome(World world)
    {
        var registry = world.State<LandRegistry>();
        var rivals = Tile.At(world.Home)
            .Around(HomeReach, HomeReach)
            .Where(tile => world.FindPlayer(registry.DeedOf(tile, world)?.OwnerId) is { IsRival: true })
            .ToList();
        foreach (var tile in rivals.Where((_, index) => index % 2 == 0))
            registry.Transfer(tile, null, world);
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
        player.State<Backpack>().Fragments[Backpack.FragmentedVenues[0].Id] = Backpack.FragmentsPerClaim - 1;
    }
}
