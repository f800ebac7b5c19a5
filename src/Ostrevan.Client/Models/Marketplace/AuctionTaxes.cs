namespace Ostrevan.Client.Models.Marketplace;

/// <param name="AskFeeCoins">The fee for listing shares.</param>
public sealed record AuctionTaxes(double MarketplaceTaxPercentage, long AskFeeCoins, long BidFeeCoins);
