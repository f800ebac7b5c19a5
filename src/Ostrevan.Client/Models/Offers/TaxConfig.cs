namespace Ostrevan.Client.Models.Offers;

/// <summary>The taxes and fees of offers.</summary>
/// <param name="SellOfferedTaxMoneyPercentage">The seller's tax as a fraction of the offered cash: 0.05 is 5 %.</param>
public sealed record TaxConfig(
    double SellOfferedTaxMoneyPercentage,
    long CounterofferFeeCoins,
    long OfferFeeCoins,
    double OfferAcceptanceTaxPercentage
);
