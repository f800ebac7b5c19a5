/*
 * One enum for each offer operation, matched to the server's codes by the tables in
 * QuendrixOffersService; Unspecified is the default value throughout.
 */
namespace Ostrevan.Client.Services.Lands;

public enum GetLandOffersErrorCode
{
    Unspecified,
    Unauthorized,
}

public enum MakeLandOfferErrorCode
{
    Unspecified,
    /// <summary>
    /// Also reported for an offer on one's own land and for a tile that was not found.
    /// </summary>
    MaxRangeExceded,
    AlreadyOffered,
    OfferPriceLow,
    WrongRowColValue,
    NotValidPlayerID,
    MissingData,
    NotEnoughCoins,
    NotEnoughCash,
    Unauthorized,
}

public enum MakeLandCounterofferErrorCode
{
    Unspecified,
    OfferNotExist,
    OfferPriceLow,
    NotEnoughCoins,
    NotEnoughCash,
    Unauthorized,
}

public enum AcceptLandOfferErrorCode
{
    Unspecified,
    OfferNotExist,
    NotEnoughSlots,
    NotEnoughCash,
    NotEnoughCoins,
    LevelTooLow,
    Unauthorized,
}

public enum RejectLandOfferErrorCode
{
    Unspecified,
    OfferNotExist,
    Unauthorized,
}
