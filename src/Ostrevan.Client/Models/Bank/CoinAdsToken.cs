namespace Ostrevan.Client.Models.Bank;

/// <summary>The right to one free-coins video.</summary>
public sealed record CoinAdsToken(
    long TotalVideoAdsLeft,
    long AdsLeftInPeriod,
    DateTime? NextClaimAt,
    long NextClaimRewardAmount,
    string? Token
);
