/*
 * Gives each profile request an error type of its own, so one request's error table does not fit
 * another's result.
 */
namespace Ostrevan.Client.Services.Player;

public enum PlayerSelfErrorCode
{
    Unspecified,
}

public enum PlayerSelfLevelErrorCode
{
    Unspecified,
}

public enum GetPlayerBalanceErrorCode
{
    Unspecified,
}

public enum GetPlayerDetailsErrorCode
{
    Unspecified,
}

public enum GetPlayerRevenueErrorCode
{
    Unspecified,
}

public enum GetPlayerByIdErrorCode
{
    Unspecified,
}
