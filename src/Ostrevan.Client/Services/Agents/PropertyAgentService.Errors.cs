/*
 * Maps the server's error words to the typed codes and text keys that the property agent requests
 * answer with. There is one table for each request, and the request hands it to ToResult or to
 * PropertyFactory.Fetch. The key given to the constructor is the general text of that request; an
 * entry ties one server word to a code and a more exact text. A new server error needs a word in
 * ServerWords, a member in the request's enum and an entry here.
 */
namespace Ostrevan.Client.Services.Agents;

public sealed partial class PropertyAgentService
{
    private static readonly ErrorTable<GetPropertyAgentStatusErrorCode> StatusErrors = new(
        "service.property.agent.get.status.unknown.error"
    );

    /// <summary>
    /// Uses the same text key as StatusErrors, so changing that text changes the message of both
    /// requests.
    /// </summary>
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

    /// <summary>
    /// Covers only the request for a token; refusals of the token itself are in VideoClaimErrors.
    /// </summary>
    private static readonly ErrorTable<GetMoveAgentVideoAdRewardTokenErrorCode> VideoTokenErrors = new(
        "service.property.agent.move.agent.video.ad.reward.token.unknown.error"
    );

    /// <summary>
    /// Each code of MovePropertyAgentErrorCode has an entry, and the enum has no member for an
    /// error outside these three.
    /// </summary>
    private static readonly ErrorTable<MovePropertyAgentErrorCode> MoveErrors = new(
        "service.property.agent.move.agent.unknown.error"
    )
    {
        [ServerWords.CannotMoveAgentInTravel] = (
            MovePropertyAgentErrorCode.CannotMoveAgentInTravel,
            "service.property.agent.move.agent.cannot.move.in.travel"
        ),
        [ServerWords.CannotMoveUninitializedAgent] = (
            MovePropertyAgentErrorCode.CannotMoveUninitializedAgent,
            "service.property.agent.move.agent.cannot.move.uninitialized"
        ),
        [ServerWords.InvalidCoordinates] = (
            MovePropertyAgentErrorCode.InvalidCoordinates,
            "service.property.agent.move.agent.invalid.coordinates"
        ),
    };

    /// <summary>
    /// UseTicketErrorCode has no Unspecified member and its default value is
    /// PlayerDoesNotOwnSuchTicket, so the code for an unknown error is set by hand to
    /// NotExistingTicketType. The text stays the general one, so only the code is shared with the
    /// real NotExistingTicketType entry.
    /// </summary>
    private static readonly ErrorTable<UseTicketErrorCode> UseTicketErrors = new(
        "service.property.agent.use.ticket.unknown.error"
    )
    {
        UnknownErrorCode = UseTicketErrorCode.NotExistingTicketType,
        [ServerWords.NotExistingTicketType] = (
            UseTicketErrorCode.NotExistingTicketType,
            "service.property.agent.use.ticket.not.exisiting.ticket.type"
        ),
        [ServerWords.NoTravelToShorten] = (
            UseTicketErrorCode.NoTravelToShorten,
            "service.property.agent.use.ticket.no.travel.to.shorten"
        ),
        [ServerWords.PlayerDoesNotOwnSuchTicket] = (
            UseTicketErrorCode.PlayerDoesNotOwnSuchTicket,
            "service.property.agent.use.ticket.player.does.not.own.ticket"
        ),
        [ServerWords.TicketNotAvailableNow] = (
            UseTicketErrorCode.TicketNotAvailableNow,
            "service.property.agent.use.ticket.ticket.not.available.now"
        ),
    };

    /// <summary>
    /// NotExistingTicketType is the same server word as in UseTicketErrors, but here it leads to
    /// this request's own code and text. The word for too few coins has a longer name than its
    /// code, NotEnoughCoins.
    /// </summary>
    private static readonly ErrorTable<BuyTicketErrorCode> BuyTicketErrors = new(
        "service.property.agent.buy.ticket.unknown.error"
    )
    {
        [ServerWords.NotEnoughCoinsToBuyTicket] = (
            BuyTicketErrorCode.NotEnoughCoins,
            "service.property.agent.buy.ticket.not.enough.coins"
        ),
        [ServerWords.NotExistingTicketType] = (
            BuyTicketErrorCode.NotExistingTicketType,
            "service.property.agent.buy.ticket.not.existing.type"
        ),
        [ServerWords.CannotBuyTicketNow] = (
            BuyTicketErrorCode.CannotBuyTicketNow,
            "service.property.agent.buy.ticket.cannot.buy.now"
        ),
    };

    /// <summary>
    /// The token can be refused for failing verification or for its timing, and the reward for not
    /// existing; each has its own text so that the player can be told which it was.
    /// </summary>
    private static readonly ErrorTable<ClaimAdRewardErrorCode> VideoClaimErrors = new(
        "service.property.agent.claim.move.agent.video.ad.reward.unknown.error"
    )
    {
        [ServerWords.AdRewardTokenVerificationFailed] = (
            ClaimAdRewardErrorCode.TokenVerificationFailed,
            "service.property.agent.claim.move.agent.video.ad.reward.token.verification.failed"
        ),
        [ServerWords.AdRewardTokenClaimedTooEarly] = (
            ClaimAdRewardErrorCode.TokenClaimedTooEarly,
            "service.property.agent.claim.move.agent.video.ad.reward.token.claimed.too.early"
        ),
        [ServerWords.AdRewardTokenClaimedTooLate] = (
            ClaimAdRewardErrorCode.TokenClaimedTooLate,
            "service.property.agent.claim.move.agent.video.ad.reward.token.claimed.too.late"
        ),
        [ServerWords.AdRewardDoesNotExist] = (
            ClaimAdRewardErrorCode.RewardDoesNotExist,
            "service.property.agent.claim.move.agent.video.ad.reward.does.not.exist"
        ),
    };
}
