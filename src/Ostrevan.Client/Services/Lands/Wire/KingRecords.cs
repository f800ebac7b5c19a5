/*
 * Carries the requests and answers about land aggregates, kings and king candidates. Each
 * parameter name becomes a property name, and that is also the JSON name unless the serializer is
 * told otherwise, so renaming one changes what is sent or read. List members are nullable, so a
 * reader must allow for null as well as for an empty array.
 */
namespace Ostrevan.Client.Services.Lands.Wire;

public sealed record GetLandAgregatesRequestBody(BoundriesCoordinates area);

public sealed record GetKingsRequestBody(BoundriesCoordinates area, int zoom);

public sealed record GetPortfolioRequestBody(BoundriesCoordinates area, int count);

public sealed record KingCandidatesRequest(string? countryCode, Divisions divisions);

public sealed record GetLandAggregatesResponse(LandAggregate[]? aggregates);

public sealed record LandAggregate(
    string playerId,
    RegionPlayerValuation playerValuation,
    GetKings.Avatar avatar,
    AggregateCenterWithMultiplier[]? centers,
    BoundriesCoordinates[]? shapes
);

public sealed record AggregateCenterWithMultiplier(float multiplier, PointCoordinates position);

public sealed record GetKingsResponse(King[]? kings);

/// <summary>
/// Both centroid and shapeGeometry go through ShapeConverter, so each must arrive as a string of
/// GeoJSON.
/// </summary>
public sealed record King(
    string? since,
    RegionPlayerValuation regionPlayerValuation,
    long playerTotalValuation,
    GetKings.Avatar avatar,
    RegionKey region,
    Shape? centroid,
    long shapeId,
    string? shapeName,
    Shape? shapeGeometry
);

public sealed record KingCandidatesResponse(SingleKingCandidateResponse[]? candidates);

public sealed record SingleKingCandidateResponse(Valuation valuation, Avatar avatar, long rank);

public sealed record Valuation(long count, long value);

/// <summary>
/// The nesting lets this Avatar share its simple name with the namespace's own Avatar, which
/// SingleKingCandidateResponse uses. Their orders differ, so arguments copied by position from one
/// to the other can compile and still mix up the strings.
/// </summary>
public static class GetKings
{
    /// <summary>The face of a holder or a king: the common face, its members in another order.</summary>
    public sealed record Avatar(
        string? avatarId,
        string? playerId,
        string? url,
        string? name,
        string? frame,
        long level
    );
}
