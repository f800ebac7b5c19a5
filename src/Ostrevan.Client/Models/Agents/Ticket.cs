namespace Ostrevan.Client.Models.Agents;

public sealed record Ticket(
    TicketKind TicketKind,
    long OwnedTickets,
    long TimeReductionMinutes,
    long CoinPrice,
    ITemplate? TicketPrefab
);
