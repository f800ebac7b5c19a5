/*
 * Describes the JSON that the marketplace routes take and return; MarketplaceService maps the
 * answers to models before callers see them. AuctionElement and AuctionStats both wrap an Auction
 * that may be absent and add the state of the bidding. Where no JsonProperty is given, the
 * serializer goes by the member's name, so renaming one changes the contract with the server.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Services.Properties.Wire;

namespace Ostrevan.Client.Services.Marketplace.Wire;

/// <param name="Valuation">Of the whole venue, not of the listed shares.</param>
public sealed record AuctionElement(
    Auction? Auction,
    long Valuation,
    long NumBids,
    long HighestBid,
    bool IsHighestBidder,
    bool HasMadeBid,
    Venue? Venue
);

/// <summary>
/// Both dates are timestamps in milliseconds, which the service turns into dates. Text members may
/// be null, and the mappers decide which of them are required.
/// </summary>
public sealed record Auction(
    string? Id,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long CreatedDate,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long EndDate,
    string? SellerPlayerId,
    string? FsVenueId,
    long Shares,
    long ReservePrice
);

public sealed record AuctionStats(Auction? auction, long highestBid, long numBids);

/// <summary>
/// The server's keys contain hyphens, which C# names cannot, so each one is spelled out.
/// </summary>
public sealed record AuctionConfig(
    [JsonProperty("default-duration")] long DefaultDuration,
    [JsonProperty("reserve-price-ratio")] double ReservePriceRatio,
    [JsonProperty("ask-unlock-level")] long AskUnlockLevel,
    [JsonProperty("bid-unlock-level")] long BidUnlockLevel,
    [JsonProperty("max-bid-parameter")] double MaxBidParameter,
    [JsonProperty("auction-extend-duration")] long AuctionExtendDuration,
    [JsonProperty("max-auction-items-limit")] long MaxAuctionItemsLimit,
    [JsonProperty("number-of-items-on-page")] long NumberOfItemsOnPage
);

public sealed record AuctionTaxes(double marketplaceTaxPercentage, long askFeeCoins, long bidFeeCoins);

public sealed record OffersInCountryCount(string? key, long count);

public sealed record OffersInCategoryCount(string? key, long count);

public sealed record MarketplaceOfferCreateResponse(long id);

public sealed record CreateAuctionRequest(string venueId, long shares);

public sealed record BidOnAuctionRequest(long bidAmount, string auctionId);
