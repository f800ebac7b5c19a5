namespace Ostrevan.Client.Models.Agents;

/// <summary>One kind of travel ticket, as the player holds and buys it.</summary>
public sealed class Ticket(
    TicketKind ticketKind,
    long ownedTickets,
    long timeReductionMinutes,
    long coinPrice,
    ITemplate? ticketPrefab
)
{
    public readonly TicketKind TicketKind = ticketKind;
    public readonly long OwnedTickets = ownedTickets;
    public readonly long TimeReductionMinutes = timeReductionMinutes;
    public readonly long CoinPrice = coinPrice;

    /// <summary>The picture that ticket widgets copy into their icon slots; none where the catalogue has none.</summary>
    public readonly ITemplate? TicketPrefab = ticketPrefab;
}
