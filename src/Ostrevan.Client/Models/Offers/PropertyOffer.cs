using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>A buyer's offer for shares that the player holds.</summary>
public sealed record PropertyOffer : ReceivedOffer
{
    /// <summary>A row without its seller, buyer, buyer's name or venue makes no offer; the first missing is named.</summary>
    public PropertyOffer(
        string? sellerID,
        string? buyerID,
        string? buyerName,
        string? buyerPhotoUrl,
        string? buyerAvatarID,
        string? buyerFrameID,
        string? propertyID,
        long sharesAmount,
        long offerValue,
        long marketValue,
        DateTime createdAt,
        long buyerLevel,
        string? propertyName,
        string? categoryId,
        long maxShares
    )
        : base(
            (Required(sellerID), Required(buyerID), Required(buyerName), Required(propertyID)),
            new PlayerAvatar(buyerPhotoUrl, buyerAvatarID),
            buyerFrameID,
            buyerLevel,
            (sharesAmount, offerValue, marketValue, createdAt, propertyName, categoryId, maxShares)
        ) { }

    public string BuyerName => ContractorName;
    public override string ContractorID => BuyerID;
}
