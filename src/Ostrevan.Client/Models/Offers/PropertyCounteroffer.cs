using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>A seller's higher demand, in answer to an offer of the player's.</summary>
public sealed record PropertyCounteroffer : ReceivedOffer
{
    public PropertyCounteroffer(
        OfferTerms terms,
        string sellerName,
        PlayerAvatar avatar,
        string? frameID,
        long sellerLevel
    )
        : base(terms, sellerName, avatar, frameID, sellerLevel) { }

    public string SellerName => ContractorName;
    public override string ContractorID => SellerID;
}
