/*
 * Names the failures of each marketplace request, which the error tables of MarketplaceService
 * pair with text keys. Unspecified stands first in each enum and so is its default value.
 */
namespace Ostrevan.Client.Services.Marketplace;

public enum ListAllAuctionsErrorCode
{
    Unspecified,
}

/// <summary>
/// Shared by the counts per country and per category.
/// </summary>
public enum GetOffersInCountriesCountsErrorCode
{
    Unspecified,
}

public enum GetAuctionConfigErrorCode
{
    Unspecified,
}

/// <summary>
/// Shared by the requests for one auction and for the auction taxes.
/// </summary>
public enum GetAuctionErrorCode
{
    Unspecified,
    NotFound,
}

public enum GetAuctionsStatsErrorCode
{
    Unspecified,
    NotFound,
}

public enum CreateAuctionErrorCode
{
    Unspecified,
    AssetDoesNotExist,
    AssetNotOwned,
    CannotCreateAuctionDueToLevelLock,
    CannotCreateAuctionWithZeroShares,
    AuctionAlreadyExists,
    PlayerDoesNotOwnEnoughShares,
    CannotCreateAuctionDuringPaperwork,
    NotEnoughCoinsToPayAuctionFee,
}

public enum BidOnAuctionErrorCode
{
    Unspecified,
    BelowBidLevelLock,
    AuctionAlreadyFinished,
    CannotBiddingOnOwnAuction,
    PortfolioLimitReached,
    AlreadyWinning,
    BiddingTooLittle,
    BiddingTooHigh,
    NotEnoughCashToBid,
    NotEnoughCoinsToBid,
    DuplicateBid,
    /// <summary>
    /// Reached both from a 404 status and from the server's own sentence.
    /// </summary>
    AuctionNotFound,
    MarketplaceLevelLock,
    VenueToBidOnUnderConstruction,
}
