/*
 * Shapes of the JSON exchanged with the server about property agents, their journeys, tickets and
 * video rewards. PropertyAgentService reads the answers into models and builds the request bodies
 * from these records. The parameter names double as the JSON names, so renaming one changes what
 * is read or sent.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Services.Properties.Wire;
using Location = Ostrevan.Client.Models.Agents.Location;

namespace Ostrevan.Client.Services.Agents.Wire;

/// <summary>A venue around a settled agent: the same record as a venue found nearby.</summary>
public sealed record PropertyAgentPropertyResponse(Venue? venue, NearbyPropertyOwned? owned, NearbyValuation? valuation)
    : NearbyPropertyResponse(venue, owned, valuation);

/// <summary>
/// A null agents array is read as no agents.
/// </summary>
public sealed record PropertyAgentStatusResponse(long availableAgents, Agent[]? agents);

public sealed record Agent(Status status, long slotNumber, string? slotType);

/// <summary>
/// Which places are filled depends on type: location for Settled, origin and destination for
/// InTravel. The shortening time is in milliseconds.
/// </summary>
public sealed record Status(
    string? type,
    WirePlace? location,
    WirePlace? origin,
    WirePlace? destination,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long arrivalDateTime,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long departureDateTime,
    long possibleShortenTime
);

/// <summary>
/// One wire shape serves three model types, so that an origin cannot be passed where a destination
/// is meant.
/// </summary>
public sealed record WirePlace(double latitude, double longitude)
{
    public Origin ToOrigin() => new(latitude, longitude);

    public Destination ToDestination() => new(latitude, longitude);

    public Location ToLocation() => new(latitude, longitude);
}

/// <summary>A kind that is not on offer is null.</summary>
public sealed record GetTicketsResponse(TicketKind? gold, TicketKind? silver, TicketKind? bronze);

/// <summary>What the server says of one kind of ticket.</summary>
public sealed record TicketKind(long ownedAmount, long timeReductionMinutes, long coinPrice);

public sealed record MovePropertyAgentAdTokenResponse(
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long nextPossibleClaimAt,
    string? token
);

public sealed record InitPropertyAgentBody(double lat, double lon);

public sealed record MovePropertyAgentBody(double lat, double lon);

/// <summary>
/// The slot travels in the body here, while the token goes in the address.
/// </summary>
public sealed record ClaimAdRewardMovePropertyAgentRequest(string reward, long slot);
