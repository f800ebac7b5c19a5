namespace Ostrevan.Client.Services.Lands.Wire;

public sealed record GetLandAggregatesResponse(LandAggregate[]? aggregates);

public sealed record LandAggregate(
    string playerId,
    LandValuation playerValuation,
    Avatar avatar,
    AggregateCenterWithMultiplier[]? centers,
    BoundriesCoordinates[]? shapes
);

public sealed record AggregateCenterWithMultiplier(float multiplier, PointCoordinates position);

public sealed record GetKingsResponse(King[]? kings);

public sealed record King(
    string? since,
    LandValuation regionPlayerValuation,
    long playerTotalValuation,
    Avatar avatar,
    RegionKey region,
    Shape? centroid,
    long shapeId,
    string? shapeName,
    Shape? shapeGeometry
);

public sealed record KingCandidatesResponse(SingleKingCandidateResponse[]? candidates);

public sealed record SingleKingCandidateResponse(LandValuation valuation, Avatar avatar, long rank);
