namespace Ostrevan.Client.Services.Leaderboards.Wire;

public sealed record Contestant(
    string? name,
    string? photo,
    string? playerId,
    string? nickname,
    string? city,
    string? country,
    string? avatarId,
    string? frameId,
    string? bio,
    long position,
    long playerLevel,
    decimal score
);

public sealed record SearchPlayerProfile(
    string? id,
    string? firstName,
    string? photo,
    string? avatarId,
    string? frameId,
    string? nickname,
    long level
);

public sealed record RankingConfigResponse(
    long minLevelForGlobalRankingPosition,
    long minLevelForCountryRankingPosition,
    long minLevelForCityRankingPosition,
    long minLevelForCompetitorsRankingPosition
);

/// <param name="Properties">Everything that the player owns: the empire's value.</param>
public sealed record PlayerDetails(long Properties, long Venues, long Lands);

public sealed record SearchPlayerRequestBody(string? name);
