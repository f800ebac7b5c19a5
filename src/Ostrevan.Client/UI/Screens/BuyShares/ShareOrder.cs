using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>A number of shares of a venue, with what they cost and earn.</summary>
public sealed record ShareOrder(Property Venue, Valuation Valuation, long SharesToBuy)
{
    public double Fraction => SharesToBuy / Venue.CountOfSharesIn100Percent;
    public double CashPrice => Fraction * Valuation.MoneyPriceForWhole;
    public double CoinsPrice => Fraction * Valuation.CoinsPriceForWhole;
    public double DailyRent => Fraction * Valuation.DailyRentForWhole;
    public double DailyCharge => Fraction * Valuation.DailyCostsForWhole;
    public double DailyProfit => Fraction * Valuation.DailyProfitForWhole;
}

/// <summary>Whether a lootbox holds a global venue's shares at present, and from which level lootboxes open.</summary>
public sealed record LootboxGate(bool IsLootboxEventActive, long LootboxMinLevel);
