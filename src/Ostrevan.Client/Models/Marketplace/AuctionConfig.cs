namespace Ostrevan.Client.Models.Marketplace;

/// <summary>The marketplace's rules, in the server's own units.</summary>
public sealed record AuctionConfig(
    long DefaultDuration,
    double ReservePriceRatio,
    long AskUnlockLevel,
    long BidUnlockLevel,
    double MaxBidParameter,
    long AuctionExtendDuration,
    long MaxAuctionItemsLimit,
    long NumberOfItemsOnPage
);
