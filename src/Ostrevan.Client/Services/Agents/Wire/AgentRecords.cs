using Ostrevan.Client.Models.Agents;

namespace Ostrevan.Client.Services.Agents.Wire;

public sealed record PropertyAgentStatusResponse(long availableAgents, WireAgent[]? agents);

public sealed record WireAgent(Status status, long slotNumber, string? slotType);

public sealed record Status(
    string? type,
    WirePlace? location,
    WirePlace? origin,
    WirePlace? destination,
    long arrivalDateTime,
    long departureDateTime,
    long possibleShortenTime
);

public sealed record WirePlace(double latitude, double longitude)
{
    public AgentLocation ToModel() => new(latitude, longitude);
}

/// <summary>A kind that is not on offer is null.</summary>
public sealed record GetTicketsResponse(WireTicket? gold, WireTicket? silver, WireTicket? bronze);

public sealed record WireTicket(long ownedAmount, long timeReductionMinutes, long coinPrice);

public sealed record MovePropertyAgentAdTokenResponse(long nextPossibleClaimAt, string? token);
