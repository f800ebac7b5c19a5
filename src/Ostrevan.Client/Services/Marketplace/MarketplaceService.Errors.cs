/*
 * Maps what the server reports on a failed marketplace request to an error code and the key of a
 * text for the player. Each request has its own table, so the same server error can mean different
 * things: MarketplaceLocked gives one code when creating an auction and another when bidding. The
 * constructor takes the key for errors that no entry covers. Entries are keyed by HTTP status, by
 * a shared constant of ServerWords, by a whole sentence or by the start of one.
 */
using System.Net;

namespace Ostrevan.Client.Services.Marketplace;

public sealed partial class MarketplaceService
{
    /// <summary>
    /// This table and the five after it have no entries of their own, so their requests tell the
    /// player only that something went wrong, each with its own text.
    /// </summary>
    private static readonly ErrorTable<ListAllAuctionsErrorCode> ListErrors = new(
        "service.marketplace.get.all.auctions.unknown.error"
    );
    private static readonly ErrorTable<GetOffersInCountriesCountsErrorCode> CountryCountErrors = new(
        "service.marketplace.get.offers.in.countries.count.unknown.error"
    );
    /// <summary>
    /// Uses the same enum as the country counts. Only the text key tells the two failures apart,
    /// which is why there are two tables.
    /// </summary>
    private static readonly ErrorTable<GetOffersInCountriesCountsErrorCode> CategoryCountErrors = new(
        "service.marketplace.get.offers.in.category.counts.unknown.error"
    );
    private static readonly ErrorTable<GetAuctionConfigErrorCode> ConfigErrors = new(
        "service.marketplace.get.auction.config.unknown.error"
    );
    /// <summary>
    /// Shares its enum with AuctionErrors but has no entry for NotFound, so this table does not
    /// produce that code.
    /// </summary>
    private static readonly ErrorTable<GetAuctionErrorCode> TaxesErrors = new(
        "service.marketplace.get.auction.taxes.unknown.error"
    );
    private static readonly ErrorTable<GetAuctionsStatsErrorCode> StatsErrors = new(
        "service.marketplace.get.auctions.stats.unknown.error"
    );

    /// <summary>
    /// A missing auction can be reported by status or by the server's words. Both give NotFound, so
    /// callers need one check, but the text keys differ and both need a translation.
    /// </summary>
    private static readonly ErrorTable<GetAuctionErrorCode> AuctionErrors = new(
        "service.marketplace.get.auction.unknown.error"
    )
    {
        [HttpStatusCode.NotFound] = (GetAuctionErrorCode.NotFound, "service.marketplace.get.auction.not.found"),
        [ServerWords.AuctionNotFound] = (GetAuctionErrorCode.NotFound, "error.marketplace.get.auction.not.found"),
    };

    /// <summary>
    /// The Sentence entries depend on the server's English wording, so treat those strings as part
    /// of the protocol and leave their spelling and punctuation alone. A sentence that no longer
    /// matches loses its specific code. The player sees the text behind the key, not the sentence.
    /// </summary>
    private static readonly ErrorTable<CreateAuctionErrorCode> CreateErrors = new(
        "service.marketplace.create.auction.unkown.error"
    )
    {
        [ServerWords.MarketplaceLocked] = (
            CreateAuctionErrorCode.CannotCreateAuctionDueToLevelLock,
            "service.marketplace.create.auction.marketplace.locked"
        ),
        [ServerWords.PropertyAlreadyOnMarketForUser] = (
            CreateAuctionErrorCode.AuctionAlreadyExists,
            "service.marketplace.create.auction.property.already.on.market"
        ),
        [ServerWords.NotEnoughCoins] = (
            CreateAuctionErrorCode.NotEnoughCoinsToPayAuctionFee,
            "service.marketplace.create.auction.not.enough.coins"
        ),
        [new Sentence("Asset doesn't exist.")] = (
            CreateAuctionErrorCode.AssetDoesNotExist,
            "service.marketplace.create.auction.property.does.not.exist"
        ),
        [new Sentence("Sorry, you don't own this property!")] = (
            CreateAuctionErrorCode.AssetNotOwned,
            "service.marketplace.create.auction.you.dont.own.property"
        ),
        [new Sentence("Sorry, you don't own that many shares!")] = (
            CreateAuctionErrorCode.PlayerDoesNotOwnEnoughShares,
            "service.marketplace.create.auction.you.dont.own.that.many.shares"
        ),
        [new Sentence("It is not possible to list this property yet because your lawyers are still doing paperwork.")] =
            (
                CreateAuctionErrorCode.CannotCreateAuctionDuringPaperwork,
                "service.marketplace.create.auction.property.paperwork.in.progress"
            ),
        [new Sentence("You can't list zero shares.")] = (
            CreateAuctionErrorCode.CannotCreateAuctionWithZeroShares,
            "service.marketplace.create.auction.cant.list.zero.shares"
        ),
    };

    /// <summary>
    /// Status, constants and sentences are mixed here because bids fail in many ways.
    /// AuctionNotFound has two entries with different text keys, one for the 404 status and one for
    /// the server's sentence. Code that reacts to the error can test the code alone, while the text
    /// still depends on which entry matched.
    /// </summary>
    private static readonly ErrorTable<BidOnAuctionErrorCode> BidErrors = new(
        "service.marketplace.bid.on.auction.unknown.error"
    )
    {
        [HttpStatusCode.NotFound] = (
            BidOnAuctionErrorCode.AuctionNotFound,
            "service.marketplace.bid.on.auction.auction.not.found"
        ),
        [ServerWords.MarketplaceLocked] = (
            BidOnAuctionErrorCode.MarketplaceLevelLock,
            "service.marketplace.bid.on.auction.marketplace.locked"
        ),
        [ServerWords.PortfolioLimit] = (
            BidOnAuctionErrorCode.PortfolioLimitReached,
            "service.marketplace.bid.on.auction.portfolio.limit"
        ),
        [ServerWords.AuctionAlreadyWinning] = (
            BidOnAuctionErrorCode.AlreadyWinning,
            "service.marketplace.bid.on.auction.already.winning"
        ),
        [ServerWords.NotEnoughCash] = (
            BidOnAuctionErrorCode.NotEnoughCashToBid,
            "service.marketplace.bid.on.auction.not.enough.cash"
        ),
        [ServerWords.NotEnoughCoins] = (
            BidOnAuctionErrorCode.NotEnoughCoinsToBid,
            "service.marketplace.bid.on.auction.not.enough.coins"
        ),
        [ServerWords.VenueToBidOnUnderConstruction] = (
            BidOnAuctionErrorCode.VenueToBidOnUnderConstruction,
            "service.marketplace.bid.on.auction.venue.to.bid.under.construction"
        ),
        [new Sentence("Sorry, this auction has finished.")] = (
            BidOnAuctionErrorCode.AuctionAlreadyFinished,
            "service.marketplace.bid.on.auction.already.finished"
        ),
        [new Sentence("You can't bid on your own auctions.")] = (
            BidOnAuctionErrorCode.CannotBiddingOnOwnAuction,
            "service.marketplace.bid.on.auction.cant.bid.on.own.auction"
        ),
        [new Sentence("You have already placed this bid.")] = (
            BidOnAuctionErrorCode.DuplicateBid,
            "service.marketplace.bid.on.auction.already.placed.bid"
        ),
        [new Sentence("Sorry, we can't find this Marketplace listing.")] = (
            BidOnAuctionErrorCode.AuctionNotFound,
            "service.marketplace.bid.on.auction.not.found"
        ),
        [new SentenceStart("Your bid is too low. The minimum bid is ")] = (
            BidOnAuctionErrorCode.BiddingTooLittle,
            "service.marketplace.bid.on.auction.bid.too.low"
        ),
        [new SentenceStart("Bid is too high. Max bid is ")] = (
            BidOnAuctionErrorCode.BiddingTooHigh,
            "service.marketplace.bid.on.auction.bid.too.high"
        ),
    };
}
