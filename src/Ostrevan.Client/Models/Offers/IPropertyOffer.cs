namespace Ostrevan.Client.Models.Offers;

/// <summary>The terms of a received offer or counteroffer for shares of a venue.</summary>
public interface IPropertyOffer
{
    string SellerID { get; }
    string BuyerID { get; }
    string PropertyID { get; }
    long SharesAmount { get; }

    /// <summary>The cash that the buyer offers, or that the seller demands in a counteroffer.</summary>
    long OfferValue { get; }

    /// <summary>What the shares in question were worth when the row arrived.</summary>
    long MarketValue { get; }
    string? CategoryId { get; }
    long MaxShares { get; }
}
