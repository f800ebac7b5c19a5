using Ostrevan.Client.Models.DailyReward;

namespace Ostrevan.Client.Services.DailyReward;

/// <summary>The login streak, and the reminder of its next reward.</summary>
public interface IDailyRewardService : IService
{
    Task<HttpResponseWithContent<DailyRewards, GetDailyRewardsErrorCode>> GetDailyRewards(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<DailyRewardAdRewardToken, GetDailyRewardTokenErrorCode>> GetDailyRewardToken(
        CancellationTokenSource? cts
    );

    /// <summary>Also moves the reminder.</summary>
    Task<HttpResponseWithContent<DailyRewardStreak, GetDailyRewardStreakErrorCode>> GetDailyRewardStreak(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<DailyRewardClaim, PostClaimDailyReawrdErrorCode>> PostClaimDailyReward(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<int?, PostWatchRewardedAdErrorCode>> PostWatchRewardedAd(
        string? token,
        CancellationTokenSource? cts
    );

    /// <summary>Replaces the reminder with one a day after the last claim or, if that is past, a day from now.</summary>
    void SetupDailyRewardNotification(string? streakDate);
}
