/*
 * Ranks players by the value of their venues, land or both, and keeps the list of competitors that
 * a player follows. Ranking picks the contestants for a scope, scores them, sorts them and numbers
 * the rows. The competitor ids live in the player's SocialLife: Add and Remove change them, and
 * the competitors ranking reads them. Land is valued through LandRoutes and not through
 * Player.LandsValue, so totals here can differ from Player.EmpireValue.
 */
using Ostrevan.OfflineServer.Friends;
using Ostrevan.OfflineServer.Lands;

namespace Ostrevan.OfflineServer.Rankings;

internal static class RankingRoutes
{
    private const int LevelToBeRanked = 3;
    /// <summary>
    /// Levels start at 1, so this sets no bar; Contestants likewise applies no level check to
    /// competitors.
    /// </summary>
    private const int LevelAmongCompetitors = 1;

    [Get("/ranking/config")]
    public static object Config() =>
        new
        {
            minLevelForGlobalRankingPosition = LevelToBeRanked,
            minLevelForCountryRankingPosition = LevelToBeRanked,
            minLevelForCityRankingPosition = LevelToBeRanked,
            minLevelForCompetitorsRankingPosition = LevelAmongCompetitors,
        };

    /// <summary>
    /// Positions are given after the sort, and equal scores do not share one: 900, 900 and 500 rank
    /// 1, 2 and 3. The sort is stable, so ties keep the order in which Contestants returned them.
    /// </summary>
    [Get("/ranking/{scope}")]
    public static object Ranking(Player player, string scope, string criteria) =>
        Contestants(player, scope)
            .Select(contestant => (Player: contestant, Score: ScoreOf(contestant, criteria)))
            .OrderByDescending(row => row.Score)
            .Select((row, index) => ToWire(row.Player, row.Score, position: index + 1));

    [Get("/ranking/players/{id}")]
    public static object Standing(World world, string id)
    {
        var player = world.Player(id);
        // The level alone decides here, so a player below it is refused even if a competitors
        // ranking shows them.
        Refusal.If(player.Level < LevelToBeRanked, "PLAYER_NOT_IN_RANKING");
        return new
        {
            properties = EmpireValueOf(player),
            venues = player.PropertiesValue,
            lands = LandsOf(player),
        };
    }

    [Post("/competitors/search")]
    public static object Search(Player player, string? name = null)
    {
        Refusal.If(string.IsNullOrWhiteSpace(name), "INCORRECT_SEARCH");
        return FriendRoutes.Named(name, player).Page(0).Select(other => FriendRoutes.ToWire(other));
    }

    [Get("/competitors/add/{id}", Changes = true)]
    public static void Add(Player player, World world, string id)
    {
        Refusal.If(world.Player(id) == player, null, "You can't add yourself as a friend!");
        // Add returns false for an id already in the set, which becomes the refusal.
        Refusal.If(!player.State<SocialLife>().CompetitorIds.Add(id), null, "You and this player are already friends.");
    }

    [Get("/competitors/remove/{id}", Changes = true)]
    public static void Remove(Player player, string id) =>
        Refusal.If(
            !player.State<SocialLife>().CompetitorIds.Remove(id),
            null,
            "You are not friends with the player you tried to remove."
        );

    /// <summary>
    /// The caller is put in front of the competitors, who do not include the caller, and so wins
    /// ties with them. In the other scopes a caller below level 3 is missing from the ranking.
    /// </summary>
    private static IEnumerable<Player> Contestants(Player player, string scope)
    {
        var ranked = player.World.Players.Where(other => other.Level >= LevelToBeRanked);
        return scope switch
        {
            "global" => ranked,
            "country" => ranked.Where(other => other.CountryCode == player.CountryCode),
            "city" => ranked.Where(other => CityOf(other) == CityOf(player)),
            "competitors" => Competitors(player).Prepend(player),
            _ => throw Refusal.NotFound($"There is no ranking named {scope}."),
        };
    }

    /// <summary>Those whom the player follows, which has nothing to do with friendship.</summary>
    private static IEnumerable<Player> Competitors(Player player) =>
        player.State<SocialLife>().CompetitorIds.Select(player.World.Player);

    /// <summary>
    /// Any criteria other than the two named, misspelt ones included, ranks by venues and land
    /// together.
    /// </summary>
    private static long ScoreOf(Player player, string criteria) =>
        criteria switch
        {
            "venues" => player.PropertiesValue,
            "lands" => LandsOf(player),
            _ => EmpireValueOf(player),
        };

    /// <summary>A player's venues and land together, as every list and profile that shows the player counts them.</summary>
    internal static long EmpireValueOf(Player player) => player.PropertiesValue + LandsOf(player);

    /// <summary>What the land server values the player's tiles at, so that a rival's tiles count as they are shown.</summary>
    private static long LandsOf(Player player) => LandRoutes.ValuationOf(player).value;

    /// <summary>Most rivals of the home country live in the home town; the others have named no city.</summary>
    private static string CityOf(Player player)
    {
        // A city of first purchase outranks the guess made here. Ranking calls this once to choose
        // a city's players and again to show them, and the two answers must agree, so the Dice is
        // made from the player's id on each call.
        var (home, country) = (player.World.Home, Gazetteer.CountryAt(player.World.Home));
        var isLocal = !player.IsRival || (player.CountryCode == country.Code && new Dice(player.Id).Chance(0.7));
        return player.FirstPurchaseCity ?? (isLocal ? Gazetteer.TownAt(home, country) : "");
    }

    private static object ToWire(Player player, long score, int position) =>
        new
        {
            playerId = player.Id,
            nickname = player.Nickname,
            city = CityOf(player),
            country = player.CountryCode,
            avatarId = player.AvatarId,
            frameId = player.FrameId,
            bio = player.Bio,
            playerLevel = player.Level,
            position,
            score,
        };
}
