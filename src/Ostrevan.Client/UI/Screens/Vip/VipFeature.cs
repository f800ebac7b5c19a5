using Ostrevan.Client.Models.Vip;

namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>One benefit of VIP: either a switch, or a percentage with its sign.</summary>
internal sealed record VipFeature(string LabelKey, Glyph Glyph)
{
    public static IReadOnlyList<VipFeature> All { get; } =
    [
        new("vip.rent.boost.feature.label", Glyph.TrendingUp)
        {
            Percentage = tier => $"+{tier.RevenueBoost.RentBoostPercent}%",
        },
        new("vip.cost.decrease.feature.label", Glyph.TrendingDown)
        {
            Percentage = tier => $"-{tier.RevenueBoost.CostDecreasePercent}%",
        },
        new("vip.paperwork.time.reduction.feature.label", Glyph.FileClock)
        {
            Percentage = tier => $"-{tier.PapeworkTimeReduction.TimeReductionPercent}%",
        },
        new("vip.bigger.cash.tank.feature.label", Glyph.Safe)
        {
            Percentage = tier => $"+{tier.AdditionalCashTankLimit.sizeBonusPercent}%",
        },
        new("vip.free.bidding.feature.label", Glyph.Gavel) { IsEnabled = tier => tier.FreeBidding.Enabled },
        new("vip.portfolio.offers.feature.label", Glyph.Handshake) { IsEnabled = tier => tier.PortfolioOffer.Enabled },
        new("vip.blocking.offers.feature.label", Glyph.ShieldLock) { IsEnabled = tier => tier.OfferLock.Enabled },
    ];

    public Func<VIPConfig.Tier, string>? Percentage { get; private init; }
    public Func<VIPConfig.Tier, bool> IsEnabled { get; private init; } = _ => true;
}
