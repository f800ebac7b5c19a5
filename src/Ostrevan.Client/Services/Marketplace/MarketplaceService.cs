/*
 * Sends the marketplace's requests through one GameApi and turns the wire records that come back
 * into the client's own models. A request method names a route, adds a query, path segment or body
 * where one is needed, and ends with the error table for that call and a mapper. Calls that return
 * auctions go through PropertyFactory.Fetch instead of ToResult, because ToAuction needs a factory
 * to build the property being sold. HookIntoEvents stands apart from the requests: it copies the
 * level requirement out of the config.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Services.Properties;

namespace Ostrevan.Client.Services.Marketplace;

public sealed partial class MarketplaceService : IMarketplaceService
{
    private readonly GameApi _api = new();

    /// <summary>
    /// Stays 0 until HookIntoEvents has read the config, so a check made earlier would let any
    /// level pass.
    /// </summary>
    public int MakeOfferLevelRequirement { get; private set; }

    public void HookIntoEvents(Game game) =>
        MakeOfferLevelRequirement = GetConfig<LevelRequirementsConfig>().MarketplaceOffer;

    /// <summary>
    /// The rows are split by country, so the query counts within the category criterion;
    /// GetOffersInCategoryCounts mirrors this, and the two criteria must not be swapped. A missing
    /// answer is replaced by an empty array, which gives no counters.
    /// </summary>
    public Task<
        HttpResponseWithContent<CountryFilterCounter[], GetOffersInCountriesCountsErrorCode>
    > GetOffersInCountriesCounts(GetAuctionsOptions? options, CancellationTokenSource? cts) =>
        _api.Get<Wire.OffersInCountryCount[]>($"/auction/countries", cts)
            .EncodedQuery(AuctionQuery.ForCounts(options, within: FilterCriteria.Category))
            .WhenMissing([])
            .ToResult(
                CountryCountErrors,
                rows => rows.ConvertEach(row => new CountryFilterCounter(row.key, row.count))
            );

    /// <summary>
    /// Shares its error code type with the country counts but has an error table of its own.
    /// </summary>
    public Task<
        HttpResponseWithContent<CategoryFilterCounter[], GetOffersInCountriesCountsErrorCode>
    > GetOffersInCategoryCounts(GetAuctionsOptions? options, CancellationTokenSource? cts) =>
        _api.Get<Wire.OffersInCategoryCount[]>($"/auction/categories", cts)
            .EncodedQuery(AuctionQuery.ForCounts(options, within: FilterCriteria.Country))
            .WhenMissing([])
            .ToResult(
                CategoryCountErrors,
                rows => rows.ConvertEach(row => new CategoryFilterCounter(row.key, row.count))
            );

    /// <summary>
    /// Sends just the venue and the number of shares, so the caller has no say here in price or
    /// duration. The result carries the new offer's id and nothing else about it.
    /// </summary>
    public Task<HttpResponseWithContent<OfferResponse, CreateAuctionErrorCode>> CreateAuction(
        string venueID,
        long shares,
        CancellationTokenSource? cts
    ) =>
        _api.Post<Wire.MarketplaceOfferCreateResponse>($"/auction", cts)
            .Body(new Wire.CreateAuctionRequest(venueID, shares))
            .ToResult(CreateErrors, created => new OfferResponse(created.id));

    /// <summary>
    /// A missing answer is read as a page without auctions. The rows reach the mapper together with
    /// the factory that ToAuction needs.
    /// </summary>
    public Task<HttpResponseWithContent<Auction[], ListAllAuctionsErrorCode>> GetAllAuctions(
        long page,
        GetAuctionsOptions? options,
        CancellationTokenSource? cts
    ) =>
        PropertyFactory.Fetch(
            _api.Get<Wire.AuctionElement[]>($"/auction", cts)
                .EncodedQuery(AuctionQuery.ForPage(page, options))
                .WhenMissing([]),
            ListErrors,
            cts,
            (rows, factory) => rows.ConvertEach(row => ToAuction(row, factory))
        );

    /// <summary>
    /// The result has no content, so a caller that wants the new highest bid has to fetch the
    /// auction again.
    /// </summary>
    public Task<HttpResponse<BidOnAuctionErrorCode>> BidOnAuction(
        string auctionID,
        long bidAmount,
        CancellationTokenSource? cts
    ) => _api.Post($"/auction/bid", cts).Body(new Wire.BidOnAuctionRequest(bidAmount, auctionID)).ToResult(BidErrors);

    public Task<HttpResponseWithContent<AuctionConfig, GetAuctionConfigErrorCode>> GetAuctionConfig(
        CancellationTokenSource? cts
    ) => _api.Get<Wire.AuctionConfig>($"/auction/config", cts).ToResult(ConfigErrors, ToAuctionConfig);

    /// <summary>
    /// No empty value could stand for a single auction, so there is no WhenMissing as in
    /// GetAllAuctions; asksWhenMissing is set instead.
    /// </summary>
    public Task<HttpResponseWithContent<Auction, GetAuctionErrorCode>> GetAuction(
        string auctionID,
        CancellationTokenSource? cts
    ) =>
        PropertyFactory.Fetch(
            _api.Get<Wire.AuctionElement>($"/auction/{auctionID}", cts),
            AuctionErrors,
            cts,
            ToAuction,
            asksWhenMissing: true
        );

    public Task<HttpResponseWithContent<AuctionTaxes, GetAuctionErrorCode>> GetAuctionTaxes(
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.AuctionTaxes>($"/auction/tax", cts)
            .ToResult(
                TaxesErrors,
                taxes => new AuctionTaxes(taxes.marketplaceTaxPercentage, taxes.askFeeCoins, taxes.bidFeeCoins)
            );

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first keeps one row per venue, the
    /// earliest. If venue "a" comes twice, with highest bids of 5 and 9, the entry for "a" holds 5.
    /// </summary>
    public Task<
        HttpResponseWithContent<Dictionary<string, AuctionStats>, GetAuctionsStatsErrorCode>
    > GetAllAuctionsStats(string? playerID, CancellationTokenSource? cts) =>
        _api.Get<Wire.AuctionStats[]>($"/auction/stats", cts)
            .Segment(playerID)
            .ToResult(
                StatsErrors,
                rows =>
                    rows.ConvertEach(ToAuctionStats)
                        .DistinctBy(stats => stats.FsVenueId)
                        .ToDictionary(stats => stats.FsVenueId)
            );

    private static Auction ToAuction(Wire.AuctionElement element, PropertyFactory factory)
    {
        // The wire record allows the listing to be absent, but id, dates and shares are all read
        // from it.
        var listing = Required(element.Auction);
        var property = Required(factory.ToProperty(element.Venue, element.Valuation));
        // Dividing by zero shares would throw, so the value per share is then 0. A valuation of
        // 1050 over 100 shares gives 10, and the remainder of 50 is dropped.
        var maxShares = (long)property.CountOfSharesIn100Percent;
        // A share is worth whole cash, hence the integer division.
        var valuePerShare = maxShares == 0 ? 0 : element.Valuation / maxShares;
        // A timestamp that yields no date becomes the default date instead of failing the whole
        // auction.
        return new(
            Required(listing.Id),
            DateAndTime.DateTimeFromTimestampMSOrNone(listing.CreatedDate, "auction's start") ?? default,
            DateAndTime.DateTimeFromTimestampMSOrNone(listing.EndDate, "auction's end") ?? default,
            valuePerShare,
            listing.Shares
        )
        {
            Property = property,
            PropertyBonus = factory.BonusOf(listing.FsVenueId),
            Bids = element.NumBids,
            HighestBid = element.HighestBid,
            IsHighestBidder = element.IsHighestBidder,
            HasMadeBid = element.HasMadeBid,
            SellerPlayerId = listing.SellerPlayerId,
        };
    }

    /// <summary>
    /// The venue id is required here because GetAllAuctionsStats uses it as the dictionary key,
    /// whereas the listing's own id is passed on as it came.
    /// </summary>
    private static AuctionStats ToAuctionStats(Wire.AuctionStats row)
    {
        var listing = Required(row.auction);
        return new(
            listing.Id,
            DateAndTime.DateTimeFromTimestampMSOrNone(listing.CreatedDate, "auction's start") ?? default,
            DateAndTime.DateTimeFromTimestampMSOrNone(listing.EndDate, "auction's end") ?? default,
            listing.SellerPlayerId,
            Required(listing.FsVenueId),
            listing.Shares,
            listing.ReservePrice,
            row.highestBid,
            row.numBids
        );
    }

    /// <summary>
    /// The arguments go by position and several neighbours are of the same type, so swapping the
    /// two unlock levels, for example, would still compile.
    /// </summary>
    private static AuctionConfig ToAuctionConfig(Wire.AuctionConfig config) =>
        new(
            config.DefaultDuration,
            config.ReservePriceRatio,
            config.AskUnlockLevel,
            config.BidUnlockLevel,
            config.MaxBidParameter,
            config.AuctionExtendDuration,
            config.MaxAuctionItemsLimit,
            config.NumberOfItemsOnPage
        );
}
