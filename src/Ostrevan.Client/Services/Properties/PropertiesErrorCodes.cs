/*
 * Names the failures that the properties service can report, so that callers can branch on a code
 * and not on a message. Unspecified stands first in each enum and is therefore its default value,
 * 0; new codes belong after it.
 */
namespace Ostrevan.Client.Services.Properties;

public enum GetPropertiesErrorCode
{
    Unspecified,
    ValuationError,
    /// <summary>
    /// Set by GetProperty when the fetch itself succeeds but gives no venue.
    /// </summary>
    NullProperty,
}

public enum GetPropertyOwnersErrorCode
{
    Unspecified,
}

public enum GetNearbyPropertiesErrorCode
{
    Unspecified,
    IsUsingFakeGPS,
}

public enum GetGlobalPropertiesErrorCode
{
    Unspecified,
}

public enum BuyPropertySharesErrorCode
{
    Unspecified,
    CantBuyZeroShares,
    PropertyNotFound,
    PropertyUnderConstruction,
    CantBuyTooManyShares,
    NotEnoughCash,
    NotEnoughCoins,
    PortfolioLimit,
    ConstructionLimit,
    SharesPurchasingCooldownTooManyShares,
    SharesPurchasingCooldown,
}

public enum GetSharesPurchasingCooldowsErrorCode
{
    Unspecified,
    SharesPurchasingCooldownTooManyShares,
}

public enum GetMaxSharesErrorCode
{
    Unspecified,
}

public enum GetPinnedPointsErrorCode
{
    Unspecified,
}

public enum GetPropertiesBonusesErrorCode
{
    Unspecified,
}

public enum GetGlobalCategoriesAvailabilityErrorCode
{
    Unspecified,
}
