using Ostrevan.Client.Models.Agents;

namespace Ostrevan.Client.Config;

/// <summary>The pictures of the tickets that speed up a property agent.</summary>
public sealed class PATicketsIconsConfig : Catalogue
{
    public List<TicketIconMapping> TicketsIcons { get; init; } = [];

    public sealed record TicketIconMapping(TicketKind TicketKind, ITemplate? TicketPrefab);
}
