/*
 * Contract for a player's property agents: reading their status, sending them to a place, listing
 * the venues around them, and shortening a journey with a ticket or a rewarded video. Each request
 * has an error enum of its own, and the slot says which agent it is about. Tickets are also
 * published through TicketsObservable, which GetTickets fills and which a successful UseTicket or
 * BuyTicket refreshes.
 */
using Ostrevan.Client.Models.Agents;

namespace Ostrevan.Client.Services.Agents;

/// <summary>Only the status, the venues and the slot count can be cancelled: the other requests outlive their caller.</summary>
public interface IPropertyAgentService : IService
{
    Task<
        HttpResponseWithContent<MovePropertyAgentAdInfo, GetMoveAgentVideoAdRewardTokenErrorCode>
    > GetMoveAgentVideoAdRewardToken(long slot, CancellationTokenSource? cts);
    /// <summary>
    /// Takes the token that GetMoveAgentVideoAdRewardToken handed out; the server can refuse it as
    /// claimed too early or too late.
    /// </summary>
    Task<HttpResponse<ClaimAdRewardErrorCode>> ClaimMoveAgentVideoAdReward(
        string? token,
        long slot,
        CancellationTokenSource? cts
    );
    Task<HttpResponse<InitPropertyAgentErrorCode>> InitPropertyAgent(
        double lat,
        double lon,
        int slot,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<PropertyAgentStatus, GetPropertyAgentStatusErrorCode>> GetPropertyAgentStatus(
        CancellationTokenSource? cts
    );
    Task<
        HttpResponseWithContent<PropertyAgentProperties, GetPropertyAgentPropertiesErrorCode>
    > GetPropertyAgentProperties(int slot, CancellationTokenSource? cts);
    Task<HttpResponse<MovePropertyAgentErrorCode>> MovePropertyAgent(
        double lat,
        double lon,
        int slot,
        CancellationTokenSource? cts
    );
    /// <summary>
    /// The ticket type goes to the server as given, whereas BuyTicket builds its word from a
    /// TicketKind.
    /// </summary>
    Task<HttpResponse<UseTicketErrorCode>> UseTicket(string ticketType, int slot, CancellationTokenSource? cts);

    /// <summary>When the agent would get there if it left now, in Unix milliseconds.</summary>
    Task<HttpResponseWithContent<long, GetArrivalTimeErrorCode>> GetArrivalTime(
        double lat,
        double lon,
        int slot,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<List<Ticket>, GetTicketsErrorCode>> GetTickets(CancellationTokenSource? cts);
    Task<HttpResponse<BuyTicketErrorCode>> BuyTicket(TicketKind kind, CancellationTokenSource? cts);
    Task<HttpResponseWithContent<long, GetAvaialablePASlotsCountErrorCode>> GetAvaialablePASlotsCount(
        CancellationTokenSource? cts
    );

    /// <summary>Null until the tickets have been fetched once.</summary>
    ObservableProperty<List<Ticket>?> TicketsObservable { get; }
}
