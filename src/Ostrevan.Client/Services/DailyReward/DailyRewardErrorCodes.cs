/*
 * Gives each daily reward request its own error type; only the ad claim tells its refusals apart,
 * the others having a single general code.
 */
namespace Ostrevan.Client.Services.DailyReward;

public enum GetDailyRewardsErrorCode
{
    Unspecified,
}

public enum GetDailyRewardTokenErrorCode
{
    Unspecified,
}

public enum GetDailyRewardStreakErrorCode
{
    Unspecified,
}

public enum PostClaimDailyReawrdErrorCode
{
    Unspecified,
}

public enum PostWatchRewardedAdErrorCode
{
    Unspecified,
    AdRewardTokenVerificationFailed,
    AdRewardClaimedTooEarly,
    AdRewardClaimedTooLate,
    AdRewardDoesNotExist,
}
