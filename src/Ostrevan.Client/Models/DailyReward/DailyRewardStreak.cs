namespace Ostrevan.Client.Models.DailyReward;

/// <param name="CurrentStreakDay">The day, counted from 1, whose reward is claimed next.</param>
/// <param name="Date">The server's current day.</param>
public sealed record DailyRewardStreak(
    long CurrentStreakDay,
    string? Date,
    DailyRewardStreak.LastStreak LastStreakValue
)
{
    public bool IsClaimAvailable => Date != LastStreakValue.StreakDate;

    /// <param name="StreakDate">The day of the last claim.</param>
    public sealed record LastStreak(string? StreakDate);
}
