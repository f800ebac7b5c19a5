using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Models.Marketplace;

/// <summary>A listing of shares on the marketplace.</summary>
public sealed class Auction(string id, DateTime createdAt, DateTime endsAt, double valuePerShare, long sharesAmount)
{
    public string ID { get; } = id;
    public DateTime CreatedAt { get; set; } = createdAt;
    public DateTime EndsAt { get; set; } = endsAt;
    public double ValuePerShare { get; set; } = valuePerShare;
    public long SharesAmount { get; set; } = sharesAmount;
    public required Property Property { get; set; }
    public PropertyBonus? PropertyBonus { get; set; }
    public long Bids { get; set; }
    public long HighestBid { get; set; }
    public bool IsHighestBidder { get; set; }
    public bool HasMadeBid { get; set; }

    /// <summary>Who listed it, so that the player's own listing is shown without a way to bid on it.</summary>
    public string? SellerPlayerId { get; init; }

    /// <summary>Set by a list once the countdown is over and the server no longer knows the listing.</summary>
    public bool HasEnded { get; set; }

    /// <summary>The value of the listed shares.</summary>
    public long Valuation => (long)Math.Round(ValuePerShare * SharesAmount, MidpointRounding.ToEven);
}
