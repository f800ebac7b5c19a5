namespace Ostrevan.Client.Models.Properties;

public enum CooldownRuleType
{
    Null,
    General,
    CoinsLessThen,
    CoinsMoreThenOrEqual,
}

/// <summary>How many shares of one venue may be bought within <paramref name="CooldownDuration"/> milliseconds.</summary>
public sealed record CooldownDetails(long CooldownDuration, long PurchasableSharesDuringCooldown);

/// <summary>A share lock for the venues whose coin price lies on one side of a threshold.</summary>
public sealed class CooldownDescription(
    long cooldownDuration,
    long purchasableSharesDuringCooldown,
    string? ruleType,
    long coins
)
{
    public CooldownDetails CooldownDetails { get; } = new(cooldownDuration, purchasableSharesDuringCooldown);
    public long Coins => coins;
    public CooldownRuleType RuleType { get; } =
        ruleType switch
        {
            "coin-price-lower-than" => CooldownRuleType.CoinsLessThen,
            "coin-price-greater-equals-than" => CooldownRuleType.CoinsMoreThenOrEqual,
            _ => CooldownRuleType.Null,
        };

    public bool AppliesTo(long price) =>
        RuleType switch
        {
            CooldownRuleType.CoinsLessThen => price < Coins,
            CooldownRuleType.CoinsMoreThenOrEqual => price >= Coins,
            _ => false,
        };
}

/// <summary>The share locks of one category.</summary>
public sealed class CooldownsData(
    CooldownDetails? cooldownDetails,
    List<CooldownDescription>? cooldownDescriptions = null
)
{
    /// <summary>The category's rule for any price.</summary>
    public CooldownDetails? GeneralCooldownDetails => cooldownDetails;

    /// <summary>The rules by price, in the server's order.</summary>
    public List<CooldownDescription>? CooldownDescriptions => cooldownDescriptions;

    public CooldownDetails? GetCooldownDetailsBasedOnCoins(long coins) =>
        (coins > 0 ? CooldownDescriptions?.Find(rule => rule.AppliesTo(coins))?.CooldownDetails : null)
        ?? GeneralCooldownDetails;
}
