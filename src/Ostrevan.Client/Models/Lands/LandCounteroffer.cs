using System.Diagnostics.CodeAnalysis;
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Lands;

/// <summary>The owner has answered the player's offer with a price of their own.</summary>
public sealed record LandCounteroffer : LandOfferTerms, ILandOffer
{
    /// <summary>Refuses the first of the buyer, the seller's name, the seller and the place that the server left out.</summary>
    [SetsRequiredMembers]
    public LandCounteroffer(
        long offerID,
        string? sellerID,
        string? sellerName,
        string? sellerPhotoUrl,
        string? sellerAvatarID,
        string? sellerFrameID,
        long? sellerLevel,
        string? buyerID,
        long landCol,
        long landRow,
        double lat,
        double lon,
        string? locationName,
        long offerValue,
        long marketValue,
        DateTime createdAt
    )
        : base(
            Checked(
                offerID,
                (buyerID, nameof(buyerID)),
                (sellerName, nameof(sellerName)),
                (sellerID, nameof(sellerID)),
                (locationName, nameof(locationName))
            ),
            sellerID!,
            buyerID!,
            sellerName!,
            new PlayerAvatar(sellerPhotoUrl, sellerAvatarID),
            sellerFrameID,
            sellerLevel,
            landCol,
            landRow,
            lat,
            lon,
            locationName!,
            offerValue,
            marketValue,
            createdAt
        ) { }

    public string ContractorID => SellerID;
    public string SellerName => ContractorName;
    public string? SellerFrameID => ContractorFrameID;
}
