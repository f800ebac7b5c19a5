namespace Ostrevan.Client.Services.Agents;

public sealed partial class PropertyAgentService
{
    private static readonly ErrorTable<GetPropertyAgentStatusErrorCode> StatusErrors = new(
        "service.property.agent.get.status.unknown.error"
    );

    private static readonly ErrorTable<GetAvaialablePASlotsCountErrorCode> SlotsErrors = new(
        "service.property.agent.get.status.unknown.error"
    );

    private static readonly ErrorTable<InitPropertyAgentErrorCode> InitErrors = new(
        "service.property.agent.initialize.unknown.error"
    );

    private static readonly ErrorTable<GetPropertyAgentPropertiesErrorCode> PropertiesErrors = new(
        "service.property.agent.get.properties.unknown.error"
    );

    private static readonly ErrorTable<GetArrivalTimeErrorCode> ArrivalErrors = new(
        "service.property.agent.get.arrival.time.unknown.error"
    );

    private static readonly ErrorTable<GetTicketsErrorCode> TicketsErrors = new(
        "service.property.agent.get.tickets.unknown.error"
    );

    private static readonly ErrorTable<GetMoveAgentVideoAdRewardTokenErrorCode> VideoTokenErrors = new(
        "service.property.agent.move.agent.video.ad.reward.token.unknown.error"
    );

    private static readonly ErrorTable<MovePropertyAgentErrorCode> MoveErrors = new(
        "service.property.agent.move.agent.unknown.error"
    )
    {
        ["CANNOT_MOVE_AGENT_IN_TRAVEL"] = (
            MovePropertyAgentErrorCode.CannotMoveAgentInTravel,
            "service.property.agent.move.agent.cannot.move.in.travel"
        ),
        ["CANNOT_MOVE_UNINITIALIZED_AGENT"] = (
            MovePropertyAgentErrorCode.CannotMoveUninitializedAgent,
            "service.property.agent.move.agent.cannot.move.uninitialized"
        ),
        ["INVALID_COORDINATES"] = (
            MovePropertyAgentErrorCode.InvalidCoordinates,
            "service.property.agent.move.agent.invalid.coordinates"
        ),
    };

    private static readonly ErrorTable<UseTicketErrorCode> UseTicketErrors = new(
        "service.property.agent.use.ticket.unknown.error"
    )
    {
        UnknownErrorCode = UseTicketErrorCode.NotExistingTicketType,
        ["NOT_EXISTING_TICKET_TYPE"] = (
            UseTicketErrorCode.NotExistingTicketType,
            "service.property.agent.use.ticket.not.exisiting.ticket.type"
        ),
        ["NO_TRAVEL_TO_SHORTEN"] = (
            UseTicketErrorCode.NoTravelToShorten,
            "service.property.agent.use.ticket.no.travel.to.shorten"
        ),
        ["PLAYER_DOES_NOT_OWN_SUCH_TICKET"] = (
            UseTicketErrorCode.PlayerDoesNotOwnSuchTicket,
            "service.property.agent.use.ticket.player.does.not.own.ticket"
        ),
        ["TICKET_NOT_AVAILABLE_NOW"] = (
            UseTicketErrorCode.TicketNotAvailableNow,
            "service.property.agent.use.ticket.ticket.not.available.now"
        ),
    };

    private static readonly ErrorTable<BuyTicketErrorCode> BuyTicketErrors = new(
        "service.property.agent.buy.ticket.unknown.error"
    )
    {
        ["NOT_ENOUGH_COINS_TO_BUY_TICKET"] = (
            BuyTicketErrorCode.NotEnoughCoins,
            "service.property.agent.buy.ticket.not.enough.coins"
        ),
        ["NOT_EXISTING_TICKET_TYPE"] = (
            BuyTicketErrorCode.NotExistingTicketType,
            "service.property.agent.buy.ticket.not.existing.type"
        ),
        ["CANNOT_BUY_TICKET_NOW"] = (
            BuyTicketErrorCode.CannotBuyTicketNow,
            "service.property.agent.buy.ticket.cannot.buy.now"
        ),
    };

    private static readonly ErrorTable<ClaimAdRewardErrorCode> VideoClaimErrors = new(
        "service.property.agent.claim.move.agent.video.ad.reward.unknown.error"
    )
    {
        ["AD_REWARD_TOKEN_VERIFICATION_FAILED"] = (
            ClaimAdRewardErrorCode.TokenVerificationFailed,
            "service.property.agent.claim.move.agent.video.ad.reward.token.verification.failed"
        ),
        ["AD_REWARD_TOKEN_CLAIMED_TOO_EARLY"] = (
            ClaimAdRewardErrorCode.TokenClaimedTooEarly,
            "service.property.agent.claim.move.agent.video.ad.reward.token.claimed.too.early"
        ),
        ["AD_REWARD_TOKEN_CLAIMED_TOO_LATE"] = (
            ClaimAdRewardErrorCode.TokenClaimedTooLate,
            "service.property.agent.claim.move.agent.video.ad.reward.token.claimed.too.late"
        ),
        ["AD_REWARD_DOES_NOT_EXIST"] = (
            ClaimAdRewardErrorCode.RewardDoesNotExist,
            "service.property.agent.claim.move.agent.video.ad.reward.does.not.exist"
        ),
    };
}
