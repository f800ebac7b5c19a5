using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>A seller's higher demand, in answer to an offer of the player's.</summary>
public sealed record PropertyCounteroffer : ReceivedOffer
{
    /// <summary>A row without its seller, buyer, seller's name or venue makes no counteroffer; the first missing is named.</summary>
    public PropertyCounteroffer(
        string? sellerID,
        string? buyerID,
        string? sellerName,
        string? sellerPhotoUrl,
        string? sellerAvatarID,
        string? sellerFrameID,
        string? propertyID,
        long sharesAmount,
        long offerValue,
        long marketValue,
        DateTime createdAt,
        long sellerLevel,
        string? propertyName,
        string? categoryId,
        long maxShares
    )
        : base(
            (Required(sellerID), Required(buyerID), Required(sellerName), Required(propertyID)),
            new PlayerAvatar(sellerPhotoUrl, sellerAvatarID),
            sellerFrameID,
            sellerLevel,
            (sharesAmount, offerValue, marketValue, createdAt, propertyName, categoryId, maxShares)
        ) { }

    public string SellerName => ContractorName;
    public override string ContractorID => SellerID;
}
