/*
 * Tells travel tickets apart; Gold is 0, so an unset value reads as Gold.
 */
namespace Ostrevan.Client.Models.Agents;

public enum TicketKind
{
    Gold,
    Silver,
    Bronze,
}
