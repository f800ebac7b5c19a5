using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>A number of shares of a venue, with what they cost and earn.</summary>
public sealed record ShareOrder(Property Venue, Valuation Valuation, long SharesToBuy)
{
    public double Fraction => SharesToBuy / Venue.CountOfSharesIn100Percent;
    public double CashPrice => PartOf(Valuation.MoneyPriceForWhole);
    public double CoinsPrice => PartOf(Valuation.CoinsPriceForWhole);

    // Rent and costs are each rounded to the dollar once, as the holding's own figures are, and the profit is what is
    // left of the one after the other, so that the three lines on the sheet add up.
    public long DailyRent => (long)Math.Round(PartOf(Valuation.DailyRentForWhole));
    public long DailyCharge => (long)Math.Round(PartOf(Valuation.DailyCostsForWhole));
    public long DailyProfit => DailyRent - DailyCharge;

    // Dividing last keeps a whole price exact. A hair above it would refuse a player who has just enough.
    private double PartOf(double whole) => SharesToBuy * whole / Venue.CountOfSharesIn100Percent;
}

/// <summary>Whether a lootbox holds a global venue's shares at present, and from which level lootboxes open.</summary>
public sealed record LootboxGate(bool IsLootboxEventActive, long LootboxMinLevel);
