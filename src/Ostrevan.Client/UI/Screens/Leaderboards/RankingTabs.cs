/*
 * Defines the three rankings as thin variants of RankingViewPagerTab, which does the loading and
 * drawing. Each class supplies its request, its error texts and its own listener interface, and
 * overrides a switch where its loading differs from the default. The leaderboards screen
 * implements all three listener interfaces and lists the templates in the order of the TabIndex
 * constants.
 */
namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>Ranks by empire value: everything the players own.</summary>
public sealed class LeaderboardEmpireViewPagerTab
    : RankingViewPagerTab<LeaderboardEmpireViewPagerTab.IEmpireViewPagerTabListener>
{
    public const int TabIndex = 0;

    public static readonly Template<LeaderboardEmpireViewPagerTab> Template = new(
        "LeaderboardEmpireViewPagerTab",
        tab => Build(tab)
    );

    public interface IEmpireViewPagerTabListener : IRankingTabListener;

    protected override string ListenerError => "Invalid IEmpireViewPagerTabListener interface.";
    protected override string RowDataError => "Player position data in global leaderboard is NULL";
    /// <summary>
    /// A failed configuration request is thus handled even if the player has left the tab or picked
    /// another scope meanwhile.
    /// </summary>
    protected override bool ReportsConfigFailureFirst => true;

    protected override RankingRequest GetRanking =>
        (leaderboards, rankingName, cts) => leaderboards.GetEmpireLeaderboard(rankingName, cts);
}

/// <summary>Ranks by the value of the players' properties.</summary>
public sealed class PropertyViewPagerTab : RankingViewPagerTab<PropertyViewPagerTab.IPropertyViewPagerTabListener>
{
    public const int TabIndex = 1;

    public static readonly Template<PropertyViewPagerTab> Template = new("PropertyViewPagerTab", tab => Build(tab));

    public interface IPropertyViewPagerTabListener : IRankingTabListener;

    protected override string ListenerError => "Invalid IPropertyViewPagerTabListener interface.";
    protected override string RowDataError => "Player position data in friends leaderboard is NULL";
    /// <summary>
    /// A load cancelled during the wait for the friend lists returns before it touches the guest
    /// notice or sends a request.
    /// </summary>
    protected override bool StopsWhenCancelledAfterWait => true;
    /// <summary>
    /// An answer without content ends the load early, so the list stays as empty as Refresh or
    /// ChangeRanking left it.
    /// </summary>
    protected override bool ShowsLastRankingWithoutContent => false;

    protected override RankingRequest GetRanking =>
        (leaderboards, rankingName, cts) => leaderboards.GetPropertyLeaderboard(rankingName, cts);
}

/// <summary>Ranks by the value of the players' land.</summary>
public sealed class LandViewPagerTab : RankingViewPagerTab<LandViewPagerTab.ILandViewPagerTabListener>
{
    public const int TabIndex = 2;

    public static readonly Template<LandViewPagerTab> Template = new("LandViewPagerTab", tab => Build(tab));

    public interface ILandViewPagerTabListener : IRankingTabListener;

    protected override string ListenerError => "Invalid ILandViewPagerTabListener interface.";
    protected override string RowDataError => "Player position data in city leaderboard is NULL";

    /// <summary>
    /// The request receives the scope as text, such as "city", which RefreshUI derives from the
    /// dropdown's choice.
    /// </summary>
    protected override RankingRequest GetRanking =>
        (leaderboards, rankingName, cts) => leaderboards.GetLandLeaderboard(rankingName, cts);
}
