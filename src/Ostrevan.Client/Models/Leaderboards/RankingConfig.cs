/*
 * Keeps four minimum levels, one per ranking, fixed at construction.
 */
namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>The levels from which a player is listed in each ranking.</summary>
public sealed record RankingConfig
{
    /// <summary>
    /// The two tuples are matched by position, and as all four values are long, the compiler would
    /// not notice a swap. With the arguments 5, 10, 15 and 20, the city ranking gets 15. Keep both
    /// lists in the same order.
    /// </summary>
    public RankingConfig(
        long minLevelForGlobalRankingPosition,
        long minLevelForCountryRankingPosition,
        long minLevelForCityRankingPosition,
        long minLevelForCompetitorsRankingPosition
    ) =>
        (
            MinLevelForGlobalRankingPosition,
            MinLevelForCountryRankingPosition,
            MinLevelForCityRankingPosition,
            MinLevelForCompetitorsRankingPosition
        ) = (
            minLevelForGlobalRankingPosition,
            minLevelForCountryRankingPosition,
            minLevelForCityRankingPosition,
            minLevelForCompetitorsRankingPosition
        );

    public long MinLevelForGlobalRankingPosition { get; }
    public long MinLevelForCountryRankingPosition { get; }
    public long MinLevelForCityRankingPosition { get; }
    public long MinLevelForCompetitorsRankingPosition { get; }
}
