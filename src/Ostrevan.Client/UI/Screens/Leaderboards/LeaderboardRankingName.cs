namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>Whom a ranking compares the player with.</summary>
public enum LeaderboardRankingName
{
    Global,
    Country,
    City,

    /// <summary>The players whom the player follows, asked for as "competitors".</summary>
    Friends,
}

/// <summary>An option of a ranking tab's dropdown.</summary>
public sealed class LeaderboardDropdownElementData(
    LeaderboardRankingName rankingName,
    string translationKey,
    Glyph icon
)
{
    public string Label { get; init; } = "";
    public string TranslationKey { get; } = translationKey;

    /// <summary>The player's city or country, once the tab knows it.</summary>
    public string? Name { get; set; }
    public Glyph Icon { get; } = icon;
    public LeaderboardRankingName RankingName { get; } = rankingName;

    /// <summary>The option's own label, without the player's place.</summary>
    public string DefaultText => string.IsNullOrEmpty(TranslationKey) ? Label : Texts.Get(TranslationKey);

    public static string RankingNameToString(LeaderboardRankingName rankingName) =>
        rankingName switch
        {
            LeaderboardRankingName.Country => "country",
            LeaderboardRankingName.City => "city",
            LeaderboardRankingName.Friends => "competitors",
            _ => "global",
        };
}
