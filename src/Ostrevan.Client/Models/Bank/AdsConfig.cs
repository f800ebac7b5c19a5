namespace Ostrevan.Client.Models.Bank;

/// <summary>What rewarded videos earn.</summary>
public sealed record AdsConfig(
    long FirstCoinsRewardInDay,
    long RegularCoinsReward,
    long PaperworkReductionPercentage,
    long AdsInOnePeriod
);
