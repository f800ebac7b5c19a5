/*
 * Builds the offer a buyer sends for one of the player's lands, on top of the terms that offers
 * and counteroffers share. The constructor passes its arguments straight to the base, where
 * Checked runs first because arguments are evaluated from left to right. A null text therefore
 * throws before the avatar is made or a field is set, and this is what the null-forgiving marks
 * rely on. The buyer is the contractor here.
 */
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
        : base(
            Checked(
                offerID,
                (sellerID, nameof(sellerID)),
                (buyerID, nameof(buyerID)),
                (buyerName, nameof(buyerName)),
                (name, nameof(name))
            ),
            sellerID!,
            buyerID!,
            buyerName!,
            new PlayerAvatar(buyerPhotoUrl, avatarID),
            frameID,
            buyerLevel,
            landCol,
            landRow,
            lat,
            lon,
            name!,
            offerValue,
            marketValue,
            createdAt
        ) { }

    /// <summary>
    /// An alias of BuyerID with no storage of its own, so a copy made with another BuyerID changes
    /// both.
    /// </summary>
    public string ContractorID => BuyerID;
    public string BuyerName => ContractorName;
    public string? FrameID => ContractorFrameID;
}
