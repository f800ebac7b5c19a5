namespace Ostrevan.Client.Models.DailyReward;

/// <summary>The rewards of the login streak, from its first day on.</summary>
public sealed record DailyRewards(DailyRewards.Reward[] Rewards)
{
    /// <param name="TranslatedAmount">A format with one placeholder, for the amount.</param>
    /// <param name="Multiplier">What a watched video multiplies the amount by.</param>
    public sealed record Reward(
        long Amount,
        string? RewardType,
        Sprite? Icon,
        string TranslatedName,
        string TranslatedAmount,
        long Level,
        long DayNumber,
        float Multiplier
    )
    {
        public bool IsMultiplied { get; set; }
        public float ShownAmount => IsMultiplied ? Amount * Multiplier : Amount;
    }
}
