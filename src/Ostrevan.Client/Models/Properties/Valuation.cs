/*
 * Holds figures that are set from outside; only the daily profit is computed, at each read.
 */
namespace Ostrevan.Client.Models.Properties;

/// <summary>The figures for all of a venue's shares together.</summary>
public sealed class Valuation
{
    public string? VenueID { get; set; }
    public double TaxRate { get; set; }
    public long MoneyPriceForWhole { get; set; }
    public long CoinsPriceForWhole { get; set; }
    public long DailyRentForWhole { get; set; }
    public long DailyCostsForWhole { get; set; }
    public decimal TotalValuation { get; set; }
    /// <summary>
    /// Negative when costs exceed rent: 100 and 130 give -30.
    /// </summary>
    public long DailyProfitForWhole => DailyRentForWhole - DailyCostsForWhole;
}
