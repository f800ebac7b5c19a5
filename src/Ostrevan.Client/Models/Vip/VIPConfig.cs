/*
 * Maps each VIP tier to its set of benefits. The five constructor arguments fill one dictionary,
 * which callers then read by tier. Looking up VipTier.Null by index throws, so test for it or use
 * TryGetValue.
 */
namespace Ostrevan.Client.Models.Vip;

/// <summary>What each tier grants. A feature that a tier lacks has no type, no percentages and is not enabled.</summary>
public sealed class VIPConfig(
    VIPConfig.Tier gold,
    VIPConfig.Tier platinum,
    VIPConfig.Tier diamond,
    VIPConfig.Tier baron,
    VIPConfig.Tier emperor
)
{
    /// <summary>Has no entry for <see cref="VipTier.Null"/>.</summary>
    public IReadOnlyDictionary<VipTier, Tier> Tiers { get; } =
        new Dictionary<VipTier, Tier>
        {
            [VipTier.Gold] = gold,
            [VipTier.Platinum] = platinum,
            [VipTier.Diamond] = diamond,
            [VipTier.Baron] = baron,
            [VipTier.Emperor] = emperor,
        };

    /// <summary>
    /// Bundles one record per benefit. Their distinct types keep the arguments from being swapped
    /// unnoticed, even where two records have the same fields.
    /// </summary>
    public sealed record Tier(
        RevenueBoost RevenueBoost,
        PapeworkTimeReduction PapeworkTimeReduction,
        AdditionalCashTankLimit AdditionalCashTankLimit,
        OfferLock OfferLock,
        PortfolioOffer PortfolioOffer,
        FreeBidding FreeBidding,
        FreeOffers FreeOffers
    );

    /// <summary>
    /// Both percentages are doubles, so swapping them would compile: the rent increase comes first,
    /// the cost decrease second.
    /// </summary>
    public sealed record RevenueBoost(double RentBoostPercent, double CostDecreasePercent, string? Type);

    public sealed record PapeworkTimeReduction(double TimeReductionPercent, string? Type);

    public sealed record AdditionalCashTankLimit(double sizeBonusPercent, string? Type);

    /// <summary>
    /// This and the records below are switched on or off, with no percentage to apply.
    /// </summary>
    public sealed record OfferLock(bool Enabled, string? Type);

    public sealed record PortfolioOffer(bool Enabled, string? Type);

    public sealed record FreeBidding(bool Enabled, string? Type);

    public sealed record FreeOffers(bool Enabled, string? Type);
}
