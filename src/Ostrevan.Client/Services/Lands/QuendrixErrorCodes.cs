/*
 * One enum for each land operation, filled from the server's codes by the tables in
 * QuendrixService. Unspecified comes first throughout, so it is also the default value.
 */
namespace Ostrevan.Client.Services.Lands;

public enum HealthCheckErrorCode
{
    Unspecified,
    Unauthorized,
}

public enum GetTilesErrorCode
{
    Unspecified,
    Unauthorized,
}

public enum GetKingsLandLevelErrorCode
{
    Unspecified,
    Unauthorized,
    /// <summary>
    /// Set by the client itself when the requested area is empty, before anything is sent.
    /// </summary>
    WrongCoordinates,
}

public enum GetKingsRegionLevelErrorCode
{
    Unspecified,
    Unauthorized,
    WrongCoordinates,
}

public enum GetPortfolioErrorCode
{
    Unspecified,
    Unauthorized,
    WrongCoordinates,
}

public enum BuyLandErrorCode
{
    Unspecified,
    /// <summary>
    /// This and the other purchase refusals come from server codes listed in BuyErrors.
    /// </summary>
    TileAlreadyBought,
    NotReachedMinLevel,
    NotEnoughSlots,
    NotEnoughCash,
    NotEnoughCoins,
    Unauthorized,
}

public enum SellLandErrorCode
{
    Unspecified,
    Unauthorized,
}

public enum GetKingCandidatesErrorCode
{
    Unspecified,
    Unauthorized,
}

public enum GetPlayerValuationErrorCode
{
    Unspecified,
    Unauthorized,
}

public enum RefreshPlayerProfileErrorCode
{
    Unspecified,
    Unauthorized,
}
