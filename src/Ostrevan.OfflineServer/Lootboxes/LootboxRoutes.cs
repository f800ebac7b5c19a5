/*
 * Lays free chests on the map, sells them for coins, and describes their types to the client.
 * Street chests aren't stored: their ids, places and contents follow from the day and the venue
 * through seeded dice, so Nearby and OpenNearby work out the same set independently. ChestLog
 * keeps only what was opened. Both ways of opening run their checks first and then pass through
 * Open, which draws the rewards and grants them at once. The answers sent afterwards only report
 * what the player already has.
 */
using Ostrevan.OfflineServer.Agents;
using Ostrevan.OfflineServer.Languages;
using Ostrevan.OfflineServer.Pictures;
using Ostrevan.OfflineServer.Rewards;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Lootboxes;

/// <summary>
/// Rewards holds what was granted, so the histories repeat it without drawing again. Id is the map
/// chest's own id or a fresh one for a bought chest.
/// </summary>
public sealed record OpenedChest(string Id, string Type, Reward[] Rewards, DateTimeOffset At);

/// <summary>The chests that a player has opened lately.</summary>
public sealed class ChestLog
{
    /// <summary>
    /// Replaced whole by each purchase, hence the setter, while Found is edited in place.
    /// </summary>
    public List<OpenedChest> Bought { get; set; } = [];
    public List<OpenedChest> Found { get; } = [];
}

internal static class LootboxRoutes
{
    private const long CoinPrice = 40;
    /// <summary>
    /// The most chests in one purchase, itself included: 100 of them cost 4,000 coins.
    /// </summary>
    private const int MostAtOnce = 100;
    private const int MainPrizes = 3;
    /// <summary>
    /// Nearby's claimable flag and OpenNearby's check share this limit, so the client isn't offered
    /// a chest that the server then refuses for the same place.
    /// </summary>
    private const double ReachInMetres = 300;

    [Get("/lootboxes/ui/config")]
    public static object Config(World world) =>
        new
        {
            nearbyLootboxes = new[] { ToWire(world, Chest.Street) },
            coinLootboxes = new[] { ToWire(world, Chest.Merchant, coinPrice: CoinPrice) },
            iapLootboxes = new[] { ToWire(world, Chest.Royal, name: "lootbox.royal") },
        };

    /// <summary>
    /// Home asks without a place, and its card leads to the agent's map: so it hears of the chests that the agent's
    /// map shows, around the first agent that stands somewhere, or around home before any does.
    /// </summary>
    [Post("/lootbox/nearby")]
    public static object Nearby(Player player, World world, Position location)
    {
        var here = location == default ? player.State<Agency>().SettledPlace(world.Now) ?? world.Home : location;
        return ChestsAround(here, world)
            .Select(chest => new
            {
                lootboxId = chest.Id,
                type = Chest.Street.Type,
                location = new { lat = chest.Position.Lat, lon = chest.Position.Lon },
                expireAt = world.Today.AddDays(1).AsText(),
                finalizeAt = player.State<ChestLog>().Found.Find(opened => opened.Id == chest.Id)?.At.AsText(),
                claimable = here.MetresTo(chest.Position) <= ReachInMetres,
            });
    }

    [Post("/lootbox/nearby/finalize")]
    public static object OpenNearby(Player player, World world, string id, Position location)
    {
        var (found, here) = (player.State<ChestLog>().Found, world.Around(location));
        // The id has to be among the chests worked out anew for this place and day, so an invented
        // id or yesterday's fails here just as a distant one does.
        var isInReach = ChestsAround(here, world)
            .Any(chest => chest.Id == id && here.MetresTo(chest.Position) <= ReachInMetres);
        // Refused before the log or the player changes. The second condition keeps a chest from
        // paying twice on the same day.
        Refusal.If(!isInReach || found.Exists(opened => opened.Id == id), "LOOTBOX_NOT_AVAILABLE");

        // Ids carry the day's number, so entries from earlier days no longer match a chest on
        // today's map and can go.
        found.RemoveAll(opened => opened.At < world.Today);
        found.Add(Open(Chest.Street, id, player));
        Deeds.Record(player, Deed.MapReward, subject: id);
        return new[] { ToWire(found[^1]) };
    }

    [Post("/lootbox/coin/finalize")]
    public static object OpenBought(Player player, World world, int amount)
    {
        Refusal.If(amount is < 1 or > MostAtOnce, null, "That many chests can't be opened at once.");
        // Paid before the chests are opened, because Open grants the rewards straight away and
        // nothing here takes them back.
        player.Pay(coins: CoinPrice * amount);
        // The spread runs the query once, into a list. Kept as a lazy query, it would open the
        // chests and grant their rewards again at each reading.
        player.State<ChestLog>().Bought =
        [
            .. Enumerable.Range(0, amount).Select(_ => Open(Chest.Merchant, world.NewId("chest"), player)),
        ];
        return CoinHistory(player);
    }

    /// <summary>
    /// Covers the last purchase only, since OpenBought overwrites the one before.
    /// </summary>
    [Get("/lootbox/coin/history")]
    public static object CoinHistory(Player player) => player.State<ChestLog>().Bought.Select(ToWire);

    /// <summary>
    /// Empty, as no route here opens the Royal chest that the config lists for the store.
    /// </summary>
    [Get("/lootbox/iap/history")]
    public static object[] StoreHistory() => [];

    /// <summary>Stands in for the service that tells a caller's country from its address.</summary>
    [Get("/", IsOpen = true, IsBare = true)]
    public static object Country(World world) => new { country = Gazetteer.CountryAt(world.Home).Code };

    /// <summary>Each day, chests lie a few steps from some of the venues.</summary>
    private static IEnumerable<(string Id, Position Position)> ChestsAround(Position position, World world) =>
        from venue in world.Atlas.Streets(position)
        let id = $"chest-{world.Today.DayOfYear}-{venue.Id}"
        where new Dice(id).Chance(0.06)
        select (id, venue.Position with { Lat = venue.Position.Lat + 0.0003 });

    private static OpenedChest Open(Chest chest, string id, Player player)
    {
        // The id is the seed, so a street chest's contents are fixed for its day. The prefix sets
        // this seed apart from the one in ChestsAround: with the bare id, the draw would start
        // from the same rolls that decided whether the chest lies there.
        var rewards = chest.Draw(new Dice($"inside {id}"));
        Array.ForEach(rewards, reward => reward.GrantTo(player));
        return new(id, chest.Type, rewards, player.World.Now);
    }

    private static object ToWire(OpenedChest chest) =>
        new
        {
            id = chest.Id,
            type = chest.Type,
            rewards = chest.Rewards,
            finalizeAt = chest.At.AsText(),
        };

    /// <summary>
    /// Price and name stay null for chests that have none, so only the coin chest carries a price
    /// and only the store chest a name.
    /// </summary>
    private static object ToWire(World world, Chest chest, long? coinPrice = null, string? name = null)
    {
        // Prizes run from common to rare, so reversing puts the rarest first and the first three
        // become the main rewards. For Street these are the fragment, the ticket and the
        // certificates, which leaves coins and cash as additional.
        var icons = chest.Prizes.Reverse().Select(prize => PictureRoutes.AddressOf($"rewards/{prize.Icon}")).ToList();
        return new
        {
            type = chest.Type,
            coinPrice,
            name,
            extraDetails = new
            {
                label = world.Say(chest.Label),
                iconUrl = PictureRoutes.AddressOf($"chests/{chest.Type}"),
                iconClaimedUrl = PictureRoutes.AddressOf($"chests/{chest.Type}_open"),
                foundLootboxBackgroundUrl = PictureRoutes.AddressOf($"backdrops/{chest.Backdrop}_wide"),
                popupHeaderTextKey = "lootbox.found.header",
                popupContentTextKey = "lootbox.found.content",
                popupBackgroundUrl = PictureRoutes.AddressOf($"backdrops/{chest.Backdrop}_tall"),
                popupRewardsBackgroundColor = chest.Color,
                mainRewardsHeaderKey = "lootbox.main.rewards",
                mainRewardsUrls = icons.Take(MainPrizes),
                mainRewardsBarBackgroundUrl = PictureRoutes.AddressOf("backdrops/bar"),
                additionalRewardsUrls = icons.Skip(MainPrizes),
                additionalRewardElementBackgroundUrl = PictureRoutes.AddressOf("backdrops/tile"),
                rewardsProbabilityData = chest.Prizes.Select(prize => new
                {
                    nameKey = prize.NameKey,
                    probability = prize.Chance,
                }),
            },
        };
    }
}
