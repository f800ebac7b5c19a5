using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Client.Models.Lands;

/// <summary>The owner has answered the player's offer with a price of their own.</summary>
public sealed record LandCounteroffer : LandOfferTerms, ILandOffer
{
    [SetsRequiredMembers]
    public LandCounteroffer(LandOfferTerms terms)
        : base(terms) =>
        Require(
            (BuyerID, "buyerID"),
            (SellerName, "sellerName"),
            (SellerID, "sellerID"),
            (LocationName, "locationName")
        );

    public string ContractorID => SellerID;
    public string SellerName => ContractorName;
    public string? SellerFrameID => ContractorFrameID;
}
