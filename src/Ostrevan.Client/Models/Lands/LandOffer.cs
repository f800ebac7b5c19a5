using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Client.Models.Lands;

/// <summary>Someone wants to buy a land of the player's.</summary>
public sealed record LandOffer : LandOfferTerms, ILandOffer
{
    [SetsRequiredMembers]
    public LandOffer(LandOfferTerms terms)
        : base(terms) =>
        Require((SellerID, "sellerID"), (BuyerID, "buyerID"), (BuyerName, "buyerName"), (LocationName, "name"));

    public string ContractorID => BuyerID;
    public string BuyerName => ContractorName;
    public string? FrameID => ContractorFrameID;
}
