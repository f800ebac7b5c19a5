/*
 * Hands out a daily set of coin rewards near whatever position is searched, and pays them when
 * claimed. Search makes a token for each reward and claim type, and Claim builds the same token
 * again to check the one it is sent. The only thing stored is the set of spent tokens in the
 * player's Finds, which both methods consult.
 */
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.NearbyRewards;

/// <summary>Each seasonal reward turns up once a day, a short walk from wherever the player looks.</summary>
internal static class NearbyRewardRoutes
{
    private const string Basic = "BasicNearbyRewardClaim";
    private const string Bonus = "BonusNearbyRewardClaim";

    private static readonly string[] RewardIds = ["leprechaun23", "easter-egg23-egg1"];
    private static readonly string[] ClaimTypes = [Basic, Bonus];

    [Post("/nearby-rewards/search")]
    public static object Search(Player player, World world, Position location)
    {
        var finds = Finds.Of(player);
        var here = world.Around(location);
        // Only the Basic token decides whether a reward still shows. It also seeds the dice, so a
        // repeated search on the same day from about the same place finds the same spot.
        return RewardIds
            .Where(id => !finds.Spent.Contains(Token(finds, id, Basic)))
            .Select(id => new
            {
                rewardId = id,
                locations = new[] { Spot(here, new Dice(Token(finds, id, Basic))) },
                claims = ClaimTypes.Select(type => new
                {
                    claimType = type,
                    rewards = Prize(type),
                    token = Token(finds, id, type),
                }),
            });
    }

    [Post("/nearby-rewards/claim")]
    public static object Claim(Player player, string token)
    {
        var finds = Finds.Of(player);
        if (token.Split('.') is not [var id, var type, _] || !RewardIds.Contains(id) || !ClaimTypes.Contains(type))
            throw new Refusal("INVALID_TOKEN");
        // A well-formed token from another day carries another day number, so it fails here.
        Refusal.If(token != Token(finds, id, type), "TOKEN_EXPIRED");
        // Add both tests and marks the token, so a repeated claim is refused before any coins are
        // paid.
        Refusal.If(!finds.Spent.Add(token), "REWARD_ALREADY_CLAIMED");

        player.Coins += Coins(type);
        if (type == Basic)
            Deeds.Record(player, Deed.MapReward, subject: id);
        return new
        {
            rewardId = id,
            claimType = type,
            rewards = Prize(type),
        };
    }

    /// <summary>
    /// Claim splits this on dots and expects three parts, so neither an id nor a claim type may
    /// contain one.
    /// </summary>
    private static string Token(Finds finds, string id, string type) =>
        $"{id}.{type}.{DateOnly.FromDateTime(finds.Day).DayNumber}";

    private static long Coins(string type) => type == Basic ? 3 : 6;

    private static object[] Prize(string type) => [new { rewardType = "coin", coins = Coins(type) }];

    /// <summary>Rounded first, so that the reward stays put while the player takes a few steps.</summary>
    private static object Spot(Position near, Dice dice) =>
        new
        {
            lat = Math.Round(near.Lat, 3) + dice.Between(-0.0015, 0.0015),
            lon = Math.Round(near.Lon, 3) + dice.Between(-0.0015, 0.0015),
        };
}
