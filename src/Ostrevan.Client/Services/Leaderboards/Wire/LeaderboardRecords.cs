/*
 * Holds what the leaderboard calls receive, plus the one body that a search sends.
 * LeaderboardsService turns the received classes into models, so their settable members are there
 * for the deserializer to fill. A string that the server leaves out stays null and a number stays
 * 0, and the service's converters choose the fallbacks.
 */
namespace Ostrevan.Client.Services.Leaderboards.Wire;

public sealed class Contestant
{
    public string? name { get; set; }
    public string? photo { get; set; }
    public string? playerId { get; set; }
    public string? nickname { get; set; }
    public string? city { get; set; }
    public string? country { get; set; }
    public string? avatarId { get; set; }
    public string? frameId { get; set; }
    public string? bio { get; set; }
    public long position { get; set; }
    public long playerLevel { get; set; }
    public decimal score { get; set; }
}

/// <summary>
/// The display name comes from nickname, then firstName, then a dash.
/// </summary>
public sealed class SearchPlayerProfile
{
    public string? id { get; set; }
    public string? firstName { get; set; }
    public string? photo { get; set; }
    public string? avatarId { get; set; }
    public string? frameId { get; set; }
    public string? nickname { get; set; }
    public long level { get; set; }
}

public sealed class RankingConfigResponse
{
    public long minLevelForGlobalRankingPosition { get; set; }
    public long minLevelForCountryRankingPosition { get; set; }
    public long minLevelForCityRankingPosition { get; set; }
    public long minLevelForCompetitorsRankingPosition { get; set; }
}

/// <summary>The player's values; the server's names are matched whatever their case.</summary>
public sealed class PlayerDetails
{
    /// <summary>Everything that the player owns: the empire's value.</summary>
    public long Properties { get; set; }
    /// <summary>
    /// Becomes PropertyValue in the model, not EmpireValue.
    /// </summary>
    public long Venues { get; set; }
    public long Lands { get; set; }
}

/// <summary>
/// The search text goes out under the name "name", and may be null.
/// </summary>
public sealed record SearchPlayerRequestBody(string? name);
