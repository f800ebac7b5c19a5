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
    {
        ArgumentNullException.ThrowIfNull(buyerID);
        ArgumentNullException.ThrowIfNull(sellerName);
        ArgumentNullException.ThrowIfNull(sellerID);
        ArgumentNullException.ThrowIfNull(locationName);
        OfferID = offerID;
        SellerID = sellerID;
        ContractorName = sellerName;
        Avatar = new PlayerAvatar(sellerPhotoUrl, sellerAvatarID);
        ContractorFrameID = sellerFrameID;
        SellerLevel = sellerLevel;
        BuyerID = buyerID;
        LandCol = landCol;
        LandRow = landRow;
        Lat = lat;
        Lon = lon;
        LocationName = locationName;
        OfferValue = offerValue;
        MarketValue = marketValue;
        CreatedAt = createdAt;
    }

    public string ContractorID => SellerID;
    public string SellerName => ContractorName;
    public string? SellerFrameID => ContractorFrameID;
}
