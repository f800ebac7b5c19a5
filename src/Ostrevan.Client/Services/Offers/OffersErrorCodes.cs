/*
 * Names the ways each offers call can fail, one enum per call, so that a caller's switch sees only
 * the outcomes of its own call. Unspecified comes first and is therefore the enum's default value;
 * the error tables of OffersService map server words to the other values and have no entry for it.
 */
namespace Ostrevan.Client.Services.Offers;

public enum GetOffersErrorCode
{
    Unspecified,
}

public enum MakeOfferErrorCode
{
    Unspecified,
    AnonymouseSubmitOffer,
    OffersLocked,
    PropertyUnderConstruction,
    NotEnoughCash,
    NotEnoughCoins,
    InvalidOffer,
    AlreadyHavePendingOffer,
    YouDontOwnThisProperty,
}

public enum MakeCounterofferErrorCode
{
    Unspecified,
    AssetDoesntExist,
    OffersLocked,
}

public enum AcceptOfferErrorCode
{
    Unspecified,
    LevelLock,
    NotEnoughCash,
    YouDontOwnThisProperty,
    YouDontOwnThatManyShares,
    AlreadyListedOnMarketplace,
    PlayerHasNoLawyers,
}

public enum RejectOfferErrorCode
{
    Unspecified,
    OfferDoesNotExist,
}

public enum AcceptCounterofferErrorCode
{
    Unspecified,
    OfferDoesNotExist,
    BuyerDoesNotHaveEnoughCash,
    AssetDoesNotExist,
}

public enum RejectCounterofferErrorCode
{
    Unspecified,
    OfferDoesNotExist,
}

public enum GetTaxConfigErrorCode
{
    Unspecified,
}

public enum GetLockedVenuesErrorCode
{
    Unspecified,
}
