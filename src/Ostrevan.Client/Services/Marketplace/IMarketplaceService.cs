using Ostrevan.Client.Models.Marketplace;

namespace Ostrevan.Client.Services.Marketplace;

/// <summary>Auctions of shares.</summary>
public interface IMarketplaceService : IService
{
    /// <summary>Null where the service keeps no listings.</summary>
    Auction[]? Auctions => null;

    /// <summary>The level from which the player may make offers.</summary>
    int MakeOfferLevelRequirement { get; }

    Task<
        HttpResponseWithContent<CountryFilterCounter[], GetOffersInCountriesCountsErrorCode>
    > GetOffersInCountriesCounts(GetAuctionsOptions? options, CancellationTokenSource? cts);

    Task<
        HttpResponseWithContent<CategoryFilterCounter[], GetOffersInCountriesCountsErrorCode>
    > GetOffersInCategoryCounts(GetAuctionsOptions? options, CancellationTokenSource? cts);

    Task<HttpResponseWithContent<OfferResponse, CreateAuctionErrorCode>> CreateAuction(
        string venueID,
        long shares,
        CancellationTokenSource? cts
    );

    /// <summary>Pages count from 0, and the server decides their length.</summary>
    Task<HttpResponseWithContent<Auction[], ListAllAuctionsErrorCode>> GetAllAuctions(
        long page,
        GetAuctionsOptions? options,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<BidOnAuctionErrorCode>> BidOnAuction(
        string auctionID,
        long bidAmount,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<AuctionConfig, GetAuctionConfigErrorCode>> GetAuctionConfig(
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<Auction, GetAuctionErrorCode>> GetAuction(
        string auctionID,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<AuctionTaxes, GetAuctionErrorCode>> GetAuctionTaxes(CancellationTokenSource? cts);

    /// <summary>A player's listings by venue id. Without a player id, the player's own.</summary>
    Task<HttpResponseWithContent<Dictionary<string, AuctionStats>, GetAuctionsStatsErrorCode>> GetAllAuctionsStats(
        string? playerID,
        CancellationTokenSource? cts
    );
}
