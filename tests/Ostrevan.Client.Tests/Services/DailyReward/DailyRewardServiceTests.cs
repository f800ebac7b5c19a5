/*
 * Tests the daily reward from streak to claim, and the time of the reminder for the next one. The
 * first test moves the game's clock on by a day and follows cash on the server; the second reads
 * the last desktop notification and its log line.
 */
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Engine;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Platform.Messaging;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.DailyReward;

public class DailyRewardServiceTests
{
    [Fact]
    public void The_next_day_has_one_reward_which_a_video_multiplies()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var (daily, player) = (game.Service<IDailyRewardService>(), game.Server.Player);
        Assert.False(game.Await(daily.GetDailyRewardStreak(null)).Content!.IsClaimAvailable);
        game.Skip(TimeSpan.FromDays(1));
        var streak = game.Await(daily.GetDailyRewardStreak(null)).Content!;
        // CurrentStreakDay counts from 1, the list from 0.
        var reward = game.Await(daily.GetDailyRewards(null)).Content!.Rewards[streak.CurrentStreakDay - 1];
        var (token, cash) = (game.Await(daily.GetDailyRewardToken(null)).Content!.Token, player.Cash);

        // The video must come before the claim. Once the day is claimed, the same token is
        // answered with AdRewardClaimedTooLate, as checked at the end.
        game.Await(daily.PostWatchRewardedAd(token, null));
        game.Await(daily.PostClaimDailyReward(null));

        Assert.Equal(cash + reward.Amount * reward.Multiplier, player.Cash);
        Assert.Equal(
            "You have already claimed today's reward.",
            game.Await(daily.PostClaimDailyReward(null)).UserFacingErrorMessage
        );
        Assert.Equal(
            PostWatchRewardedAdErrorCode.AdRewardClaimedTooLate,
            game.Await(daily.PostWatchRewardedAd(token, null)).ErrorCode
        );
    }

    /// <summary>
    /// A claim on the 10th at 10:30 without a zone gives the 11th at 10:30. The older date and the
    /// text that is no date both end at noon on the 11th.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10T10:30:00", "11 10:30")]
    [InlineData("2026-03-10T05:15:00Z", "11 09:15")]
    [InlineData("2026-03-07T10:30:00Z", "11 12:00")]
    [InlineData("some day", "11 12:00")]
    public void The_reminder_comes_a_day_after_the_last_claim_and_never_at_night(string streakDate, string expected)
    {
        using var game = TestGame.Start(Account.Guest);

        game.Service<IDailyRewardService>().SetupDailyRewardNotification(streakDate);

        Assert.Equal(expected, $"{Runtime.Get<DesktopNotificationCenter>().LastSent!.FireTime:dd HH:mm}");
        // Takes the newest such line, as earlier ones may exist.
        var line = game.Log.Last(entry => entry.Message.StartsWith("Daily reward reminder set for"));
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.EndsWith($"{expected} local time", line.Message);
    }
}
