/*
 * Pairs each benefit's translation key with its glyph, so that the tier table and the free pass
 * list describe it alike. The table takes its names from All, while the free pass builds its lines
 * from the single entries.
 */
namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>One benefit of VIP, as its name and picture.</summary>
internal sealed record VipFeature(string LabelKey, Glyph Glyph)
{
    /// <summary>
    /// The key is not display text: it goes through Texts.Get or a Ui.Text before it is shown.
    /// </summary>
    public static readonly VipFeature RentBoost = new("vip.rent.boost.feature.label", Glyph.TrendingUp);
    public static readonly VipFeature CostDecrease = new("vip.cost.decrease.feature.label", Glyph.TrendingDown);
    public static readonly VipFeature PaperworkTimeReduction = new(
        "vip.paperwork.time.reduction.feature.label",
        Glyph.FileClock
    );
    public static readonly VipFeature BiggerCashTank = new("vip.bigger.cash.tank.feature.label", Glyph.Safe);
    public static readonly VipFeature FreeBidding = new("vip.free.bidding.feature.label", Glyph.Gavel);
    public static readonly VipFeature PortfolioOffers = new("vip.portfolio.offers.feature.label", Glyph.Handshake);
    public static readonly VipFeature BlockingOffers = new("vip.blocking.offers.feature.label", Glyph.ShieldLock);

    /// <summary>In the order of a tier's rows.</summary>
    public static IReadOnlyList<VipFeature> All { get; } =
    [RentBoost, CostDecrease, PaperworkTimeReduction, BiggerCashTank, FreeBidding, PortfolioOffers, BlockingOffers];
}
