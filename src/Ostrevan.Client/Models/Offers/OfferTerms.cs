namespace Ostrevan.Client.Models.Offers;

/// <summary>What an offer and a counteroffer have in common: the parties, the shares and the cash.</summary>
public record OfferTerms(string SellerID, string BuyerID, string PropertyID) : IPropertyOffer
{
    public long SharesAmount { get; init; }
    public long OfferValue { get; init; }
    public long MarketValue { get; init; }
    public DateTime CreatedAt { get; init; }
    public string? ProductName { get; init; }
    public string? CategoryId { get; init; }
    public long MaxShares { get; init; }
}
