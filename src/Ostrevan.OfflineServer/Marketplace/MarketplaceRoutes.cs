/*
 * Answers the client's marketplace requests: browsing, listing shares and bidding. Requests that
 * read listings reach them through AuctionHouse.VisitedBy, so the rivals' offers are topped up
 * before anything is filtered or found. Create and Bid follow one order, which changes should
 * keep: refusals first, then payment, then the change to the listing, then the deed. Settling
 * isn't done here; Auctioneers closes a listing once its time is up. Ids travel as text and are
 * compared through IdOf.
 */
using System.Globalization;
using Ostrevan.OfflineServer.Tasks;
using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Marketplace;

internal static class MarketplaceRoutes
{
    private const int UnlockLevel = 5;
    private const long ListingFee = 2;
    private const long BidFee = 1;
    private const int MaxBidFactor = 2;
    private const int MostListings = 100;

    /// <summary>
    /// Filters, sorts and then cuts out the page, so that pages are slices of one order. Only the
    /// rows of that page are turned into wire form.
    /// </summary>
    [Get("/auction")]
    public static object Listings(
        Call call,
        string? search = null,
        string? sort = null,
        bool descending = false,
        int page = 0
    ) =>
        Filtered(call)
            .Where(row => row.Venue.Name.Matches(search) || row.Venue.City.Matches(search))
            .Sorted(row => SortKey(row.Listing, row.Venue, sort), descending)
            .Page(page)
            .Select(row => ToElement(row.Listing, call.Player));

    /// <summary>
    /// Counted after the same filters as the listings, but without the search text. Venues that
    /// have no country are left out.
    /// </summary>
    [Get("/auction/countries")]
    public static object Countries(Call call) => Count(Filtered(call).Select(row => row.Venue.Country?.Code));

    [Get("/auction/categories")]
    public static object Categories(Call call) => Count(Filtered(call).Select(row => row.Venue.CategoryId));

    /// <summary>A listing that has closed is answered with nothing, one that never was is not found.</summary>
    [Get("/auction/{id}")]
    public static object? Single(Player player, string id)
    {
        var house = AuctionHouse.VisitedBy(player);
        // Three outcomes. With a LastId of 60, "61" and "abc" are not found, an open 12 is shown,
        // and a closed 12 gives null. The "is var open" test also matches null, so it only names
        // the result. NumberStyles.None turns away signs and spaces.
        return
            long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number <= house.LastId
            && house.Listings.Find(listing => listing.Id == number) is var open
            ? open is null
                ? null
                : ToElement(open, player)
            : throw Refusal.NotFound("Sorry, we can't find this Marketplace listing.", "AUCTION_NOT_FOUND");
    }

    /// <summary>
    /// Built from the constants that the checks and AuctionHouse use, so the limits the client
    /// shows match those enforced here.
    /// </summary>
    [Get("/auction/config")]
    public static object Config() =>
        new Dictionary<string, object>
        {
            ["default-duration"] = AuctionHouse.Duration,
            ["reserve-price-ratio"] = AuctionHouse.ReserveRatio,
            ["ask-unlock-level"] = UnlockLevel,
            ["bid-unlock-level"] = UnlockLevel,
            ["max-bid-parameter"] = MaxBidFactor,
            ["auction-extend-duration"] = AuctionHouse.Extension,
            ["max-auction-items-limit"] = MostListings,
            ["number-of-items-on-page"] = WireForms.PageSize,
        };

    [Get("/auction/tax")]
    public static object Taxes() =>
        new
        {
            marketplaceTaxPercentage = AuctionHouse.TaxPercent,
            askFeeCoins = ListingFee,
            bidFeeCoins = BidFee,
        };

    /// <summary>
    /// Without an id it answers for the caller, otherwise for the seller named.
    /// </summary>
    [Get("/auction/stats"), Get("/auction/stats/{playerId}")]
    public static object Stats(Player player, string? playerId = null) =>
        from listing in AuctionHouse.VisitedBy(player).Listings
        where listing.SellerId == (playerId ?? player.Id)
        select new
        {
            auction = ToWire(listing),
            highestBid = listing.HighestBid,
            numBids = listing.Bids,
        };

    [Post("/auction")]
    public static object Create(Player player, World world, string venueId, long shares)
    {
        var house = AuctionHouse.VisitedBy(player);
        var holding = player.HoldingIn(world.Venue(venueId).Id);
        Refusal.If(player.Level < UnlockLevel, "MARKETPLACE_LOCKED");
        // Has to come before the next check, because house.Of reads the holding's owner and venue.
        Refusal.If(holding is null, null, "Sorry, you don't own this property!");
        Refusal.If(house.Of(holding) is not null, "PROPERTY_ALREADY_ON_MARKET_FOR_USER");
        Refusal.If(shares <= 0, null, "You can't list zero shares.");
        Refusal.If(shares > holding.Shares, null, "Sorry, you don't own that many shares!");
        Refusal.If(
            holding.IsInPaperwork,
            null,
            "It is not possible to list this property yet because your lawyers are still doing paperwork."
        );
        // Charged after the last refusal, so a rejected listing costs nothing. Close doesn't give
        // the fee back when a listing expires.
        player.Pay(coins: ListingFee);
        var listing = house.Open(holding, shares, AuctionHouse.Duration);
        Deeds.Record(player, Deed.AuctionCreated, subject: venueId);
        return new { id = listing.Id };
    }

    [Post("/auction/bid")]
    public static object Bid(Player player, World world, string auctionId, long bidAmount)
    {
        var listing = Find(player, auctionId);
        CheckBid(player, listing, bidAmount);
        // The whole bid leaves the player's cash now and stays held while they lead, which is why
        // Close takes nothing more from the winner. The coin fee is separate, and ReturnLeadingBid
        // doesn't refund it.
        player.Pay(bidAmount, VipPerks.Of(player).BidsForFree ? 0 : BidFee);

        // Must precede the next line, which overwrites the leader and the amount that the refund
        // is worked out from. CheckBid has already refused a player who leads, so this pays back
        // somebody else or nobody.
        AuctionHouse.ReturnLeadingBid(listing, world);
        (listing.LeaderId, listing.HighestBid) = (player.Id, bidAmount);
        // Counts bids, not people: a player who was beaten and bids again raises this number,
        // while BidderIds keeps them once.
        listing.Bids++;
        listing.BidderIds.Add(player.Id);
        // Gives others at least a minute to answer a late bid.
        AuctionHouse.ExtendForLateBid(listing, world);
        Deeds.Record(player, Deed.Bid, subject: auctionId);
        return new
        {
            auctionId,
            bidderPlayerId = player.Id,
            price = bidAmount,
        };
    }

    /// <summary>Each of them will take a place in the portfolio.</summary>
    public static int AuctionsLedBy(Player player) =>
        player.World.State<AuctionHouse>().Listings.Count(listing => listing.LeaderId == player.Id);

    /// <summary>
    /// Throws nothing away and changes nothing, so Bid can call it before taking payment. The first
    /// rule broken decides which message the player sees.
    /// </summary>
    private static void CheckBid(Player player, Listing listing, long amount)
    {
        var held = player.HoldingIn(listing.VenueId);
        // At a highest bid of 900, amounts from 901 to 1,800 pass. An auction without bids has its
        // reserve as the highest, so even the first bid must go above the reserve.
        var (least, most) = (listing.HighestBid + 1, listing.HighestBid * MaxBidFactor);
        Refusal.If(player.Level < UnlockLevel, "MARKETPLACE_LOCKED");
        Refusal.If(listing.SellerId == player.Id, null, "You can't bid on your own auctions.");
        Refusal.If(listing.LeaderId == player.Id, "AUCTION_ALREADY_WINNING");
        Refusal.If(held is { IsInPaperwork: true }, "VENUE_TO_BID_ON_UNDER_CONSTRUCTION");
        // A venue already held needs no new place. Otherwise the auctions being led count as if
        // won: with a limit of 10, eight holdings and two leads refuse another bid.
        Refusal.If(
            held is null && player.Holdings.Count() + AuctionsLedBy(player) >= player.HoldingsLimit,
            "PORTFOLIO_LIMIT"
        );
        Refusal.If(amount < least, null, $"Your bid is too low. The minimum bid is {least}.");
        Refusal.If(amount > most, null, $"Bid is too high. Max bid is {most}.");
    }

    /// <summary>
    /// Unlike Single, it treats a closed listing as not found, since nobody can bid on it any more.
    /// </summary>
    private static Listing Find(Player player, string id) =>
        AuctionHouse.VisitedBy(player).Listings.Find(listing => IdOf(listing) == id)
        ?? throw Refusal.NotFound("Sorry, we can't find this Marketplace listing.", "AUCTION_NOT_FOUND");

    private static IEnumerable<(Listing Listing, Venue Venue)> Filtered(Call call)
    {
        // An empty wanted list admits all values, and exclusion wins over it: wanting a and b
        // while excluding b leaves only a. A venue without a country fails as soon as some country
        // is wanted.
        bool Admits(string wanted, string excluded, string? value) =>
            (call.QueryList(wanted) is var only && (only is [] || only.Contains(value)))
            && !call.QueryList(excluded).Contains(value);

        // The two flags count only when they read exactly "true". Both can be set together, and
        // then a listing has to pass both.
        return from listing in AuctionHouse.VisitedBy(call.Player).Listings
            where call.Query("my-bids") != "true" || listing.BidderIds.Contains(call.Player.Id)
            where call.Query("my-auctions") != "true" || listing.SellerId == call.Player.Id
            let venue = call.World.Venue(listing.VenueId)
            where Admits("categories", "excludeCategoryId", venue.CategoryId)
            where Admits("country", "excludeCountry", venue.Country?.Code)
            select (listing, venue);
    }

    /// <summary>
    /// An unknown or missing sort falls back to the end time, so in ascending order the auctions
    /// that end soonest come first.
    /// </summary>
    private static long SortKey(Listing listing, Venue venue, string? sort) =>
        sort switch
        {
            "bid-count" => listing.Bids,
            "valuation" => venue.PriceOf(listing.Shares),
            _ => listing.Ends.UtcTicks,
        };

    /// <summary>
    /// Nulls are dropped before counting, and the largest group comes first: FR, null, US, FR gives
    /// FR 2 and US 1.
    /// </summary>
    private static object Count(IEnumerable<string?> keys) =>
        keys.OfType<string>()
            .CountBy(key => key)
            .OrderByDescending(entry => entry.Value)
            .Select(entry => new { key = entry.Key, count = entry.Value });

    /// <summary>
    /// Written for the player who asks: the leading and bidding flags depend on them, so the result
    /// can't be reused for someone else.
    /// </summary>
    private static object ToElement(Listing listing, Player player)
    {
        var venue = player.World.Venue(listing.VenueId);
        return new
        {
            auction = ToWire(listing),
            valuation = venue.Price,
            numBids = listing.Bids,
            highestBid = listing.HighestBid,
            isHighestBidder = listing.LeaderId == player.Id,
            hasMadeBid = listing.BidderIds.Contains(player.Id),
            venue = venue.ToWire(player.World),
        };
    }

    /// <summary>
    /// Leaves out the highest bid and the number of bids, which callers put beside it.
    /// </summary>
    private static object ToWire(Listing listing) =>
        new
        {
            id = IdOf(listing),
            createdDate = listing.Created,
            endDate = listing.Ends,
            sellerPlayerId = listing.SellerId,
            fsVenueId = listing.VenueId,
            shares = listing.Shares,
            reservePrice = listing.ReservePrice,
        };

    /// <summary>
    /// Culture-independent, so the text matches what Single parses and what Auctioneers stores as
    /// the subject of a planned end.
    /// </summary>
    private static string IdOf(Listing listing) => listing.Id.ToString(CultureInfo.InvariantCulture);
}
