namespace Ostrevan.Client.Models.Bank;

/// <summary>The coins of a bundle under the running promotion.</summary>
public sealed record IAPPromo(long CoinsAmount)
{
    /// <summary>The coins raised by the percentage, in exact decimals and then cut to a whole number.</summary>
    public static IAPPromo Of(long coins, decimal amountModifier) =>
        new((long)(coins * ((100m + amountModifier) / 100m)));
}

/// <summary>A coin bundle, or the newcomer offer.</summary>
public sealed class BundleIAP : IAP
{
    public bool Newcomer { get; set; }
    public IAPPromo? Promotion { get; set; }
    public IAP? FollowUpIAP { get; set; }
    public Sprite? Icon { get; set; }
    public bool IsPromo => Promotion is not null;

    /// <summary>Without the promotion.</summary>
    public long Coins => Rewards.FirstOrDefault()?.Coins ?? 0;
}
