/*
 * Runs a repeating week of daily rewards: the table of prizes, the streak's state, the claim, and
 * a video that doubles one day's prize. The routes share the player's LoginStreak, whose dates are
 * compared with the world's Today. Watching the video only marks the day, so it has to come before
 * the claim, which reads the mark, pays out and moves the streak on. NextDay tells both the state
 * and the claim which day is due.
 */
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.DailyRewards;

/// <summary>A player's run of daily claims.</summary>
public sealed class LoginStreak : ISeeded
{
    public DateTimeOffset? LastClaimDay { get; set; }
    /// <summary>
    /// Holds the number of the day last claimed, 1 to 7, and not a running total. A new player's 0
    /// leads to day 1 tomorrow, a sample player's 3 to day 4.
    /// </summary>
    public int DaysClaimed { get; set; }
    public DateTimeOffset? VideoDay { get; set; }

    /// <summary>The first day goes to finding one's way round: the streak's screen waits until the next.</summary>
    public void Seed(World world, Player? owner) =>
        (LastClaimDay, DaysClaimed) = (world.Today, owner is { IsSample: true } ? 3 : 0);
}

internal static class DailyRewardRoutes
{
    private const int VideoMultiplier = 2;

    /// <summary>A boost's amount is in hours.</summary>
    private static readonly (string Type, long Amount)[] Week =
    [
        ("money", 5_000),
        ("coins", 10),
        ("money", 15_000),
        ("coins", 25),
        ("money", 40_000),
        ("coins", 75),
        ("boost", 24),
    ];

    [Get("/daily-reward")]
    public static object Rewards(Player player) =>
        Week.Select(
            (reward, index) =>
                new
                {
                    amount = reward.Amount,
                    rewardType = reward.Type,
                    level = player.Level,
                    dayNumber = index + 1,
                    bonusMultiplier = VideoMultiplier,
                }
        );

    [Get("/daily-reward/state")]
    public static object State(Player player, World world) =>
        new
        {
            currentStreakDay = NextDay(player),
            date = world.Today.AsText(),
            lastStreak = new { streakDate = player.State<LoginStreak>().LastClaimDay?.AsText() },
        };

    [Get("/video-ads/ad-reward-token/daily-reward")]
    public static object VideoToken(Player player, World world) =>
        new
        {
            videoAdsLeft = player.State<LoginStreak>().VideoDay == world.Today ? 0 : 1,
            token = $"daily.{world.Today.DayOfYear}",
        };

    [Post("/video-ads/ad-reward-claim/daily.{day}")]
    public static int ClaimVideo(Player player, World world, int day)
    {
        var streak = player.State<LoginStreak>();
        // The day in the token must be today's, and once the reward is claimed there is nothing
        // left to double.
        Refusal.If(
            day != world.Today.DayOfYear || streak.LastClaimDay == world.Today,
            "AD_REWARD_TOKEN_CLAIMED_TOO_LATE"
        );
        streak.VideoDay = world.Today;
        return VideoMultiplier;
    }

    [Post("/daily-reward/claim")]
    public static object Claim(Player player, World world)
    {
        var streak = player.State<LoginStreak>();
        Refusal.If(streak.LastClaimDay == world.Today, null, "You have already claimed today's reward.");

        // Has to be worked out before the streak is overwritten below, since NextDay reads both
        // fields.
        var day = NextDay(player);
        var (type, amount) = Week[day - 1];
        var given = streak.VideoDay == world.Today ? amount * VideoMultiplier : amount;
        (streak.LastClaimDay, streak.DaysClaimed) = (world.Today, day);
        // What is neither coins nor money is a boost, counted from the later of its present end
        // and now: a running one grows longer, a lapsed one starts afresh. Doubled, it lasts 48
        // hours.
        if (type == "coins")
            player.Coins += given;
        else if (type == "money")
            player.Cash += given;
        else
            player.RentBoostEnds = new[] { player.RentBoostEnds, world.Now }.Max().AddHours(given);
        Deeds.Record(player, Deed.DailyReward);
        return new
        {
            playerId = player.Id,
            given,
            rewardType = type,
        };
    }

    /// <summary>A missed day starts the week again, and so does its end.</summary>
    private static int NextDay(Player player)
    {
        var streak = player.State<LoginStreak>();
        // After day 3 comes 3 % 7 + 1 = 4, and after day 7 comes 7 % 7 + 1 = 1. A LastClaimDay of
        // null fails the comparison and so gives day 1.
        return streak.LastClaimDay >= player.World.Today.AddDays(-1) ? streak.DaysClaimed % Week.Length + 1 : 1;
    }
}
