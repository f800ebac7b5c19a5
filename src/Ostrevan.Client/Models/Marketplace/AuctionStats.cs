namespace Ostrevan.Client.Models.Marketplace;

/// <summary>How one of a player's listings stands.</summary>
public sealed record AuctionStats(
    string? Id,
    DateTime CreatedDate,
    DateTime EndDate,
    string? SellerPlayerId,
    string FsVenueId,
    long Shares,
    long ReservePrice,
    long HighestBid,
    long NumBids
);
