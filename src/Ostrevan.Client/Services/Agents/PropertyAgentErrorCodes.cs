/*
 * Names what can go wrong with each property agent request, one enum for each; the error tables of
 * PropertyAgentService turn the server's words into these codes.
 */
namespace Ostrevan.Client.Services.Agents;

public enum GetPropertyAgentStatusErrorCode
{
    Unspecified,
}

public enum GetPropertyAgentPropertiesErrorCode
{
    Unspecified,
}

public enum InitPropertyAgentErrorCode
{
    Unspecified,
}

public enum GetArrivalTimeErrorCode
{
    Unspecified,
}

public enum GetTicketsErrorCode
{
    Unspecified,
}

public enum GetAvaialablePASlotsCountErrorCode
{
    Unspecified,
}

public enum GetMoveAgentVideoAdRewardTokenErrorCode
{
    Unspecified,
}

/// <summary>
/// There is no Unspecified here, so the enum's default value is CannotMoveAgentInTravel; putting
/// another member first would change that.
/// </summary>
public enum MovePropertyAgentErrorCode
{
    CannotMoveAgentInTravel,
    CannotMoveUninitializedAgent,
    InvalidCoordinates,
}

public enum UseTicketErrorCode
{
    PlayerDoesNotOwnSuchTicket,
    TicketNotAvailableNow,
    NoTravelToShorten,
    NotExistingTicketType,
}

public enum BuyTicketErrorCode
{
    Unspecified,
    NotEnoughCoins,
    NotExistingTicketType,
    CannotBuyTicketNow,
}

public enum ClaimAdRewardErrorCode
{
    Unspecified,
    TokenVerificationFailed,
    TokenClaimedTooEarly,
    TokenClaimedTooLate,
    RewardDoesNotExist,
}
