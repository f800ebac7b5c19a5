using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Vip;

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

    /// <summary>
    /// Rounded once before the VIP's share is added, as its breakdown shows it and as the rent is paid: the same dollar
    /// as the holding's portfolio cell.
    /// </summary>
    public long? Rent => PlainRent is null ? null : RentBeforeVip + VipRentBonus;
    public long? Costs => Upkeep - VipCostDecrease;

    public long RentBeforeVip => (long)Math.Round(PlainRent + UpgradesRent ?? 0);
    public long VipRentBonus => Share(RentBeforeVip, Vip?.RentBoostPercent);
    public long VipCostDecrease => Share(Upkeep, Vip?.CostDecreasePercent);

    private static long Share(double? amount, double? percent) => (long)Math.Round(amount * percent / 100 ?? 0);

    /// <summary>
    /// The player's tier's perk on rent and costs, null without a tier. Not known when an answer failed or the view
    /// went away; a failure has then been told.
    /// </summary>
    public static async Task<(bool IsKnown, VIPConfig.RevenueBoost? Vip)> AskVip(CancellationTokenSource cts)
    {
        var vip = Service<IVIPService>();
        var asked = (Status: vip.GetVIPStatus(cts), Config: vip.GetVIPConfig(cts));
        var (status, config) = (await asked.Status.Wanted(cts), await asked.Config.Wanted(cts));
        if (status.HandleFailure() || config.HandleFailure())
            return (false, null);
        return (true, config.Content?.Tiers.GetValueOrDefault(status.Content?.Tier ?? VipTier.Null)?.RevenueBoost);
    }
}
