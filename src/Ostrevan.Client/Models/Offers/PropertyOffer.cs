using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>A buyer's offer for shares that the player holds.</summary>
public sealed record PropertyOffer : ReceivedOffer
{
    public PropertyOffer(OfferTerms terms, string buyerName, PlayerAvatar avatar, string? frameID, long buyerLevel)
        : base(terms, buyerName, avatar, frameID, buyerLevel) { }

    public string BuyerName => ContractorName;
    public override string ContractorID => BuyerID;
}
