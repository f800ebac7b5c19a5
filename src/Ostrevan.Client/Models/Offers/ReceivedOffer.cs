using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>Terms together with the player who sent them.</summary>
public abstract record ReceivedOffer : OfferTerms, IOffer
{
    /// <param name="parties">The seller, the buyer, the name of the one who sent the row, and the venue.</param>
    /// <param name="deal">The shares, the cash, their market value, when it was made, and the venue's name, category and shares.</param>
    protected ReceivedOffer(
        (string SellerID, string BuyerID, string Name, string PropertyID) parties,
        PlayerAvatar avatar,
        string? frameID,
        long level,
        (long Shares, long Cash, long MarketValue, DateTime At, string? Name, string? CategoryId, long MaxShares) deal
    )
        : base(parties.SellerID, parties.BuyerID, parties.PropertyID)
    {
        (ContractorName, Avatar, FrameID, SellerLevel) = (parties.Name, avatar, frameID, level);
        (SharesAmount, OfferValue, MarketValue, CreatedAt, ProductName, CategoryId, MaxShares) = deal;
    }

    public abstract string ContractorID { get; }
    public string ContractorName { get; }

    /// <summary>The frame of whoever sent the row.</summary>
    public string? FrameID { get; }

    public string? ContractorFrameID => FrameID;
    public PlayerAvatar Avatar { get; set; }
    public long? SellerLevel { get; }
}
