namespace Ostrevan.Client.Services.Lands.Wire;

public sealed record GetLandAgregatesRequestBody(BoundriesCoordinates area);

public sealed record GetKingsRequestBody(BoundriesCoordinates area, int zoom);

public sealed record GetPortfolioRequestBody(BoundriesCoordinates area, int count);

public sealed record KingCandidatesRequest(string? countryCode, Divisions divisions);

public sealed record GetLandAggregatesResponse(LandAggregate[]? aggregates);

public sealed record LandAggregate(
    string playerId,
    RegionPlayerValuation playerValuation,
    Avatar avatar,
    AggregateCenterWithMultiplier[]? centers,
    BoundriesCoordinates[]? shapes
);

public sealed record AggregateCenterWithMultiplier(float multiplier, PointCoordinates position);

public sealed record GetKingsResponse(King[]? kings);

public sealed record King(
    string? since,
    RegionPlayerValuation regionPlayerValuation,
    long playerTotalValuation,
    Avatar avatar,
    RegionKey region,
    Shape? centroid,
    long shapeId,
    string? shapeName,
    Shape? shapeGeometry
);

public sealed record KingCandidatesResponse(SingleKingCandidateResponse[]? candidates);

public sealed record SingleKingCandidateResponse(RegionPlayerValuation valuation, Avatar avatar, long rank);
