using Ostrevan.Client.Models.Vip;

namespace Ostrevan.Client.UI.Screens.PropertyCard;

/// <summary>What a holding earns and costs in a day, with its upgrades and the player's VIP tier.</summary>
/// <param name="UpgradesFactor">The bought upgrades together: 0.25 is +25 %.</param>
public readonly record struct DailyFigures(
    long? PlainRent,
    long? Upkeep,
    double UpgradesFactor,
    VIPConfig.RevenueBoost? Vip
)
{
    public double? UpgradesRent => PlainRent * UpgradesFactor;
    public double? Rent => (PlainRent + UpgradesRent) + Share(PlainRent + UpgradesRent, Vip?.RentBoostPercent);
    public long? Costs => Upkeep - VipCostDecrease;

    public long RentBeforeVip => (long)Math.Round(PlainRent + UpgradesRent ?? 0);
    public long VipRentBonus => Share(RentBeforeVip, Vip?.RentBoostPercent);
    public long VipCostDecrease => Share(Upkeep, Vip?.CostDecreasePercent);

    private static long Share(double? amount, double? percent) => (long)Math.Round(amount * percent / 100 ?? 0);
}
