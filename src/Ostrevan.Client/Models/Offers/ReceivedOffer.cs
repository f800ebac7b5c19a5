using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>Terms together with the player who sent them.</summary>
public abstract record ReceivedOffer : OfferTerms, IOffer
{
    protected ReceivedOffer(
        string sellerID,
        string buyerID,
        string name,
        string propertyID,
        PlayerAvatar avatar,
        string? frameID,
        long level
    )
        : base(sellerID, buyerID, propertyID) =>
        (ContractorName, Avatar, ContractorFrameID, SellerLevel) = (name, avatar, frameID, level);

    public abstract string ContractorID { get; }
    public string ContractorName { get; }
    public string? ContractorFrameID { get; }
    public PlayerAvatar Avatar { get; set; }
    public long? SellerLevel { get; }
}
