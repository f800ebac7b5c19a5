using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.Models.Bank;

/// <summary>One offer of the bank.</summary>
public class IAP
{
    public string ProductId { get; set; } = "";

    /// <summary>The name by which a free offer is claimed.</summary>
    public string BundleName { get; set; } = "";
    public FamilyNameIap FamilyName { get; set; }
    public decimal Price { get; set; }

    /// <summary>Empty for an offer without a price.</summary>
    public string LocalizedPriceString { get; set; } = "";
    public string? CurrencyIsoCode { get; set; }

    /// <summary>Empty for lootbox offers.</summary>
    public IAPReward[] Rewards { get; set; } = [];

    /// <summary>In Unix milliseconds.</summary>
    public long? Expiry { get; set; }
    public DateTime? OfferExpire { get; set; }
    public bool CanClaim { get; set; }
    public long ClaimedTimes { get; set; }
    public long? ClaimsLeft { get; set; }

    /// <summary>False for a free offer.</summary>
    public bool IsPurchasable { get; set; }
    public string? LocalizedName { get; set; }
    public float? Discount { get; set; }
    public float? ExtraValue { get; set; }

    /// <summary>The offer belongs on the special-events side of the shop.</summary>
    public bool IsSpecial { get; set; }

    public static FamilyNameIap GetFamilyName(string? name) =>
        WireNames.Parse<FamilyNameIap>(name, "FamilyName enumeration");

    public IAPReward? GetRewardOfType(RewardType rewardType) =>
        Array.Find(Rewards, reward => reward.RewardType == rewardType);
}
