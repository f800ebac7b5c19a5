using Newtonsoft.Json;

namespace Ostrevan.Client.Config;

/// <summary>Taxes are in per cent and costs in coins.</summary>
public sealed class TaxAndCostConfig : Catalogue
{
    [JsonProperty]
    private float sellPropertyToBankTax = 0;

    [JsonProperty]
    private float listPropertyOnMarketplaceTax = 0;

    [JsonProperty]
    private float listPropertyOnMarketplaceCost = 0;

    public float SellpropertyToBankTax => sellPropertyToBankTax;
    public float ListPropertyOnMarketplaceTax => listPropertyOnMarketplaceTax;
    public float ListPropertyOnMarketplaceCost => listPropertyOnMarketplaceCost;
}
