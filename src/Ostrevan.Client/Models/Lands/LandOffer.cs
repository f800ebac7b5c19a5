using System.Diagnostics.CodeAnalysis;
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Lands;

/// <summary>Someone wants to buy a land of the player's.</summary>
public sealed record LandOffer : LandOfferTerms, ILandOffer
{
    /// <summary>Refuses the first of the seller, the buyer, the buyer's name and the place that the server left out.</summary>
    [SetsRequiredMembers]
    public LandOffer(
        long offerID,
        string? sellerID,
        string? buyerID,
        string? buyerName,
        string? buyerPhotoUrl,
        string? avatarID,
        string? frameID,
        long landCol,
        long landRow,
        double lat,
        double lon,
        string? name,
        long offerValue,
        long marketValue,
        DateTime createdAt,
        long? buyerLevel
    )
    {
        ArgumentNullException.ThrowIfNull(sellerID);
        ArgumentNullException.ThrowIfNull(buyerID);
        ArgumentNullException.ThrowIfNull(buyerName);
        ArgumentNullException.ThrowIfNull(name);
        OfferID = offerID;
        SellerID = sellerID;
        BuyerID = buyerID;
        ContractorName = buyerName;
        Avatar = new PlayerAvatar(buyerPhotoUrl, avatarID);
        ContractorFrameID = frameID;
        LandCol = landCol;
        LandRow = landRow;
        Lat = lat;
        Lon = lon;
        LocationName = name;
        OfferValue = offerValue;
        MarketValue = marketValue;
        CreatedAt = createdAt;
        SellerLevel = buyerLevel;
    }

    public string ContractorID => BuyerID;
    public string BuyerName => ContractorName;
    public string? FrameID => ContractorFrameID;
}
