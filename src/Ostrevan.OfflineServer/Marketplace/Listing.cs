namespace Ostrevan.OfflineServer.Marketplace;

/// <summary>Shares up for auction. Bidding starts from the reserve price, and the leader's cash is held until the end.</summary>
public sealed class Listing
{
    public required long Id { get; init; }
    public required string SellerId { get; init; }
    public required string VenueId { get; init; }
    public long Shares { get; init; }
    public long ReservePrice { get; init; }
    public DateTimeOffset Created { get; init; }
    public DateTimeOffset Ends { get; set; }
    public long HighestBid { get; set; }
    public int Bids { get; set; }

    /// <summary>Null while no real player leads: the bids of the invented ones are only figures.</summary>
    public string? LeaderId { get; set; }
    public HashSet<string> BidderIds { get; } = [];
}
