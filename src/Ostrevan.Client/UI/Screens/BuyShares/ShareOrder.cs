using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.UI.Screens.PropertyCard;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>A number of shares of a venue, with what they cost and earn.</summary>
/// <param name="Vip">The player's VIP perk on rent and costs, which the holding will have too.</param>
public sealed record ShareOrder(
    Property Venue,
    Valuation Valuation,
    long SharesToBuy,
    VIPConfig.RevenueBoost? Vip = null
)
{
    public double Fraction => SharesToBuy / Venue.CountOfSharesIn100Percent;
    public double CashPrice => PartOf(Valuation.MoneyPriceForWhole);
    public double CoinsPrice => PartOf(Valuation.CoinsPriceForWhole);

    // Rent and costs are each rounded to the dollar once, as the holding's own figures are, the VIP's part comes on
    // top of them as it does on the holding's card, and the profit is what is left of the one after the other, so
    // that the three lines on the sheet add up.
    public long DailyRent => Daily.RentBeforeVip + Daily.VipRentBonus;
    public long DailyCharge => Daily.Costs ?? 0;
    public long DailyProfit => DailyRent - DailyCharge;

    private DailyFigures Daily =>
        new(
            (long)Math.Round(PartOf(Valuation.DailyRentForWhole)),
            (long)Math.Round(PartOf(Valuation.DailyCostsForWhole)),
            UpgradesFactor: 0,
            Vip
        );

    // Dividing last keeps a whole price exact. A hair above it would refuse a player who has just enough.
    private double PartOf(double whole) => SharesToBuy * whole / Venue.CountOfSharesIn100Percent;
}
