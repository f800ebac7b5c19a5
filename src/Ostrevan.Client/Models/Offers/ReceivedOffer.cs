using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>Terms together with the player who sent them.</summary>
public abstract record ReceivedOffer : OfferTerms, IOffer
{
    protected ReceivedOffer(OfferTerms terms, string name, PlayerAvatar avatar, string? frameID, long level)
        : base(terms) => (ContractorName, Avatar, ContractorFrameID, SellerLevel) = (name, avatar, frameID, level);

    public abstract string ContractorID { get; }
    public string ContractorName { get; }
    public string? ContractorFrameID { get; }
    public PlayerAvatar Avatar { get; set; }
    public long? SellerLevel { get; }
}
