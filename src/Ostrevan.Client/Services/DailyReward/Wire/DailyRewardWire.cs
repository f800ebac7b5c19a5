/*
 * Mirrors the JSON that DailyRewardService exchanges with the server; the service maps the answers
 * to models of its own.
 */
namespace Ostrevan.Client.Services.DailyReward.Wire;

internal sealed record Reward(
    long amount,
    string? rewardType,
    long level,
    long dayNumber,
    string? iconName,
    float? bonusMultiplier
);

internal sealed record Streak(long currentStreakDay, string? date, Streak.LastStreak? lastStreak)
{
    /// <summary>
    /// This date sets the time of the next reminder; it may be missing.
    /// </summary>
    public sealed record LastStreak(string? streakDate);
}

internal sealed record DailyRewardAdRewardToken(long videoAdsLeft, string? token);

internal sealed record DailyRewardClaim(string? playerId, long given, string? rewardType);

internal sealed record WatchRewardedAdPostData(string reward);
