namespace Ostrevan.Client.Config;

/// <summary>What the bank's products cost in real money, by product id.</summary>
public sealed class StorePricesConfig : Catalogue
{
    public string CurrencyIsoCode { get; init; } = "";

    /// <summary>Writes a price, given as {0}, for display.</summary>
    public string PriceFormat { get; init; } = "{0}";
    public Dictionary<string, decimal> Prices { get; init; } = [];
}
