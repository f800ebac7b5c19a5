using Newtonsoft.Json;

namespace Ostrevan.Client.Config;

/// <summary>Taxes are in per cent and costs in coins.</summary>
public sealed class TaxAndCostConfig : Catalogue
{
    [JsonProperty("sellPropertyToBankTax")]
    public float SellpropertyToBankTax { get; private init; }

    [JsonProperty("listPropertyOnMarketplaceTax")]
    public float ListPropertyOnMarketplaceTax { get; private init; }

    [JsonProperty("listPropertyOnMarketplaceCost")]
    public float ListPropertyOnMarketplaceCost { get; private init; }
}
