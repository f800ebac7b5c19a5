/*
 * Gives each rent call its own failure type, so a caller handles just the cases that call can
 * report. Unspecified stands first in each enum and is therefore its zero value; the named cases
 * are those that an error table maps a server word to.
 */
namespace Ostrevan.Client.Services.Rent;

public enum PostRevenuePrepareErrorCode
{
    Unspecified,
}

public enum PostRevenueConfirmErrorCode
{
    Unspecified,
}

public enum GetRevenueConfigErrorCode
{
    Unspecified,
}

public enum GetRegenerateRentAdsTokenErrorCode
{
    Unspecified,
}

public enum GetCanClaimRentErrorCode
{
    Unspecified,
}

public enum PostClaimRegenerateRentAdsWatchedErrorCode
{
    Unspecified,
}

public enum GetActiveRentManagerErrorCode
{
    Unspecified,
}

public enum GetDayRevenueBoostPriceErrorCode
{
    Unspecified,
}

public enum GetWeekRevenueBoostPriceErrorCode
{
    Unspecified,
}

public enum BuyDayRevenueBoostErrorCode
{
    Unspecified,
    AlreadyActive,
    NotEnoughCoins,
    PlayerNotFound,
}

public enum BuyWeekRevenueBoostErrorCode
{
    Unspecified,
    AlreadyActive,
    NotEnoughCoins,
    PlayerNotFound,
}

public enum GetRefillErrorCode
{
    Unspecified,
}

public enum UseRefillErrorCode
{
    Unspecified,
    NotEnoughCoins,
}
