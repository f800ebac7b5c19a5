namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>The levels from which a player is listed in each ranking.</summary>
public sealed record RankingConfig(
    long MinLevelForGlobalRankingPosition,
    long MinLevelForCountryRankingPosition,
    long MinLevelForCityRankingPosition,
    long MinLevelForCompetitorsRankingPosition
);
