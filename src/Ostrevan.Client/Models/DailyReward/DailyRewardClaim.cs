namespace Ostrevan.Client.Models.DailyReward;

public sealed record DailyRewardClaim(string? PlayerId, long Given, string? RewardType);

/// <summary>The right to one video that multiplies the day's reward.</summary>
public sealed record DailyRewardAdRewardToken(long VideoAdsLeft, string? Token);
