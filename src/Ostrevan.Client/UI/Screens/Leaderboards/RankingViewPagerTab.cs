/*
 * Loads a ranking for the chosen scope and keeps the list and the player's bar in step. Entering
 * the tab, pulling the list or picking a scope clears both and leads to RefreshUI, which fetches
 * the level limits once, then the ranking, sets the bar and fills the list. After its waits it
 * compares the captured cancellation source and scope with the present state, so late answers are
 * dropped. While the player scrolls, OnSpawn and HandleDeactivatePlayer swap the bar with the
 * player's own row.
 */
using Ostrevan.Client.Models.Leaderboards;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.Friends;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>What the leaderboards screen tells a ranking tab when it is entered.</summary>
public interface IRankingTabListener : ViewPagerTab.IViewPagerTabListener
{
    bool ShouldRefreshData { get; set; }
    bool AddedRemovedFriend { get; set; }
}

/// <summary>
/// The top hundred of one criterion in the scope of the tab's dropdown, with the player's own place in a bar under the
/// list. Guests see no country or city ranking, and a player below a ranking's level is told from which level it lists them.
/// </summary>
public abstract class RankingViewPagerTab<TListener> : ViewPagerTab<TListener>
    where TListener : IRankingTabListener
{
    public const int MAX_PLAYERS_SHOWN_ON_LIST_COUNT = 100;

    /// <summary>
    /// Shared by the rows: RefreshUI starts the loading, OnSpawn binds the rows to it, and OnExit
    /// cancels it.
    /// </summary>
    private readonly PlayerPhotos _photos = new();
    private CustomObjectPoolS leaderboardScrollList = null!;
    private SwipeRefresh swipeRefresh = null!;
    private LeaderboardCurrentPlayer currentPlayerElement = null!;
    private LeaderboardDropdown leaderboardDropdown = null!;
    private SceneObject notAvailableLeaderboard = null!;
    private float _listBottomPadding;
    /// <summary>
    /// The last ranking received, unsorted and not cut to the hundred. It is shown again when an
    /// answer brings no content and the tab allows that.
    /// </summary>
    private PlayerPosition[] _players = [];
    private LeaderboardRankingName currentRankingName = LeaderboardRankingName.Global;
    /// <summary>
    /// Null until a configuration has arrived, then kept for later loads. A failed request leaves
    /// it null, so the next load asks again.
    /// </summary>
    private RankingConfig? _rankingConfig;

    /// <summary>A row of this tab's list.</summary>
    public sealed class PoolData(int ID, PlayerPosition playerPosition, int elementTypeId) : IPoolDataS
    {
        public int PoolElementIndex { get; set; } = ID;
        public int ElementTypeId { get; set; } = elementTypeId;
        public PlayerPosition PlayerPosition { get; set; } = playerPosition;
    }

    /// <summary>The error for a row without its place.</summary>
    protected abstract string RowDataError { get; }

    /// <summary>Whether a failed configuration is reported before the tab looks whether it was left or moved on.</summary>
    protected virtual bool ReportsConfigFailureFirst => false;

    /// <summary>Whether a load that the tab's leaving cancelled during its first wait ends there.</summary>
    protected virtual bool StopsWhenCancelledAfterWait => false;

    /// <summary>Whether an answer without rows shows the last ranking again, or leaves the list empty.</summary>
    protected virtual bool ShowsLastRankingWithoutContent => true;

    /// <summary>Asks the leaderboards for one scope of this tab's ranking.</summary>
    protected delegate Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> RankingRequest(
        ILeaderboardsService leaderboards,
        string rankingName,
        CancellationTokenSource cts
    );

    /// <summary>The request that fetches the ranking this tab shows.</summary>
    protected abstract RankingRequest GetRanking { get; }

    private static ILeaderboardsService Leaderboards => Service<ILeaderboardsService>();
    private static IUserProfileService Profile => Service<IUserProfileService>();

    private static bool IsGuest => StoredIdentity.Current.IsGuest;

    /// <summary>The tab's content: the dropdown, the list with what lies over it, and the bar.</summary>
    protected static SceneObject Build(RankingViewPagerTab<TListener> tab) =>
        Ui.Area(
            Ui.Lines(
                    LeaderboardDropdown
                        .Create(ScopeOptions(), defaultOptionIndex: 0, out var blocker, out var list)
                        .As(out tab.leaderboardDropdown)
                        .Object,
                    Ui.Area(
                            Ui.Refreshable(
                                    Ui.FixedList(LeaderboardScrollListElement.Template)
                                        .ClearOfFloatingButtons()
                                        .Named("LeaderboardScrollList")
                                        .As(out tab.leaderboardScrollList)
                                )
                                .Fill()
                                .As(out tab.swipeRefresh),
                            Ui.EmptyState(
                                    Glyph.AccountLockOutline,
                                    Ui.Text("leaderboard.guest.not.available", TextStyle.Hint)
                                )
                                .Named("NotAvailableLeaderboard")
                                .Pin(Anchor.Center)
                                .Hidden()
                                .As(out tab.notAvailableLeaderboard)
                        )
                        .Grow()
                )
                .Fill(),
            LeaderboardCurrentPlayer.Create().Dock(Anchor.Bottom).Hidden().As(out tab.currentPlayerElement),
            blocker,
            list
        );

    public override void OnEnter()
    {
        base.OnEnter();
        RenewCts();
        SetDropdownCityAndCountry();
        // A new ranking is requested if the screen asks for one, or if friends changed while this
        // tab shows the friends' scope. A changed friend alone does not reload the global scope.
        if (
            ViewPagerTabInterface is TListener listener
            && (
                listener.ShouldRefreshData
                || (listener.AddedRemovedFriend && currentRankingName == LeaderboardRankingName.Friends)
            )
        )
        {
            ClearList();
            currentPlayerElement.HideAtOnce();
            swipeRefresh.RefreshProgrammatically();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        leaderboardDropdown.DisableDropdownList();
        // Renewing the source cancels the one that a running RefreshUI has captured, so its answer
        // is not drawn after the player has left.
        RenewCts();
        _photos.Cancel();
        // The spinner is released here because the cancelled load calls its own completion later,
        // when its pending wait ends.
        swipeRefresh.ReleaseRefreshing();
    }

    protected override void Awake()
    {
        // Must be set before the call below, which adds it to the room under the list.
        _listBottomPadding = Ui.RoomForFloatingButtons * Ui.Dp;
        SetContentHeightOffset(0);
        notAvailableLeaderboard.SetActive(false);
    }

    protected override void OnEnable()
    {
        leaderboardDropdown.OnChangeRanking += HandleOnChangeRanking;
        swipeRefresh.OnRefresh += SwipeRefresh_OnRefresh;
        leaderboardScrollList.OnDeactivateSinglePoolElement += HandleDeactivatePlayer;
        WhenDeactivated(() =>
        {
            leaderboardDropdown.OnChangeRanking -= HandleOnChangeRanking;
            swipeRefresh.OnRefresh -= SwipeRefresh_OnRefresh;
            leaderboardScrollList.OnDeactivateSinglePoolElement -= HandleDeactivatePlayer;
        });
    }

    private static List<LeaderboardDropdownElementData> ScopeOptions() =>
        [
            new(LeaderboardRankingName.Global, "leaderboard.global", Glyph.Earth),
            new(LeaderboardRankingName.Country, "leaderboard.national", Glyph.FlagVariant),
            new(LeaderboardRankingName.City, "leaderboard.local", Glyph.City),
            new(LeaderboardRankingName.Friends, "leaderboard.friends", Glyph.AccountGroup),
        ];

    private void SetDropdownCityAndCountry()
    {
        // Until the profile is known, and for a player without a city or country, the options keep
        // their general labels.
        if (Profile.Self is not { } self)
            return;

        if (self.FirstPurchaseCity is { } city)
            leaderboardDropdown.SetDropdownOptionName(LeaderboardRankingName.City, city);
        // The code is lowercased to form the text key: "DE" looks up "countrycode.de".
        if (self.CountryCode is { } code)
            leaderboardDropdown.SetDropdownOptionName(
                LeaderboardRankingName.Country,
                Texts.GetOrEmpty($"countrycode.{code.ToLowerInvariant()}", TextSizeChange.FirstLetterCapital)
            );
    }

    private void ClearList() => leaderboardScrollList.Clear();

    private void SwipeRefresh_OnRefresh(Action? done) => Refresh(done).Forget();

    /// <summary>
    /// Completion is signalled after RefreshUI has ended, also when it returned early for a guest
    /// or a stale answer, so the spinner does not keep turning.
    /// </summary>
    private async Task Refresh(Action? done)
    {
        ClearList();
        // Hiding follows clearing on purpose: HandleDeactivatePlayer can fade the bar in when the
        // player's own row is taken off the list, and this undoes it.
        currentPlayerElement.HideAtOnce();
        await RefreshUI().Logged();
        done?.Invoke();
    }

    private void HandleOnChangeRanking(LeaderboardRankingName rankingName) => ChangeRanking(rankingName).Forget();

    private async Task ChangeRanking(LeaderboardRankingName rankingName)
    {
        ClearList();
        currentPlayerElement.HideAtOnce();
        // Set before RefreshUI, which reads it. The cancellation source is not renewed here, so a
        // load still running for the former scope notices the change by comparing scopes.
        currentRankingName = rankingName;
        await RefreshUI().Logged("Caught an exception while trying to Refresh UI: {0}");
    }

    private async Task RefreshUI()
    {
        // Captured before the first wait, since Cts may be another source once the tab has been
        // left or entered again.
        var cts = Cts;
        await FriendLists.BeforeReload();
        if (StopsWhenCancelledAfterWait && cts.IsCancellationRequested)
            return;

        // Read after the wait, so a scope picked meanwhile is the one that gets loaded. From here
        // on it is compared with currentRankingName to detect a later choice.
        var scope = currentRankingName;
        // The "or" belongs to the pattern, so the guest condition covers both country and city;
        // players with an account pass on to the request.
        if (IsGuest && scope is LeaderboardRankingName.Country or LeaderboardRankingName.City)
        {
            ClearList();
            currentPlayerElement.HideAtOnce();
            notAvailableLeaderboard.SetActive(true);
            return;
        }

        notAvailableLeaderboard.SetActive(false);
        if (_rankingConfig is null)
        {
            var config = await Leaderboards.GetRankingConfig(cts);
            // The two failure checks differ in order alone: a tab that reports first handles the
            // failure even if the load is stale, the others drop a stale failure silently.
            if (ReportsConfigFailureFirst && config.HandleFailure())
                return;
            if (cts.IsCancellationRequested || scope != currentRankingName)
                return;
            if (!ReportsConfigFailureFirst && config.HandleFailure())
                return;

            _rankingConfig = config.Content;
        }

        var answer = await GetRanking(Leaderboards, LeaderboardDropdownElementData.RankingNameToString(scope), cts);
        // A ranking that arrives after the player picked another scope would fill the list under the new label.
        if (cts.IsCancellationRequested || scope != currentRankingName || answer.HandleFailure())
            return;

        // Without content, _players keeps the former rows, and whether they are drawn again
        // depends on the tab.
        if (answer.Content is { } players)
            _players = players;
        else if (!ShowsLastRankingWithoutContent)
            return;

        var top = _players.OrderBy(player => player.Position).Take(MAX_PLAYERS_SHOWN_ON_LIST_COUNT).ToArray();
        // The bar gets the whole ranking, so a player at place 250 is still found, while the list
        // gets the first hundred. It is set before the list is filled, because OnSpawn reads its
        // state to fade it out when the player's own row appears.
        SetCurrentPlayerBar(_players);
        _photos.Load(top.Select(player => player.Avatar));
        PopulateList(top);
    }

    private void SetCurrentPlayerBar(PlayerPosition[] playersRanking)
    {
        // With no rows the bar stays hidden, as the callers of RefreshUI left it.
        if (playersRanking.Length == 0)
            return;

        var self = Array.Find(playersRanking, player => player.PlayerID == Profile.ID);
        var visibleRows = leaderboardScrollList.GetAmountOfVisibleElementsInViewport();
        // If the whole ranking fits the viewport, the player's row is in sight and the bar would
        // repeat it: 7 entries with 9 visible rows hide it.
        if (self is not null && visibleRows >= playersRanking.Length)
        {
            currentPlayerElement.HideAtOnce();
            return;
        }

        currentPlayerElement.SetActiveFade(true);
        SetContentHeightOffset(LeaderboardCurrentPlayer.BarHeight);
        if (IsGuest)
        {
            currentPlayerElement.SetNotAvailableForGuest();
            return;
        }

        // Place 0 counts as unranked and goes on to the level check, just like a player missing
        // from the answer. A negative place hides the bar.
        if (self is { Position: not 0 })
        {
            if (self.Position < 1)
            {
                currentPlayerElement.HideAtOnce();
                SetContentHeightOffset(0);
                return;
            }

            // Tells whether the player's row lies in the last screenful: with 100 entries and 9
            // visible rows, that is places 92 to 100.
            if (self.Position <= MAX_PLAYERS_SHOWN_ON_LIST_COUNT && self.Position > playersRanking.Length - visibleRows)
                SetContentHeightOffset(0);
            currentPlayerElement.UpdateContent(self);
            return;
        }

        // With no configuration the limits are all zero, so no level counts as too low and the bar
        // is hidden below.
        var config = _rankingConfig ?? new RankingConfig(0, 0, 0, 0);
        var level = Profile.Level;
        // The limit for the current scope, or null if the player has reached it. With a city limit
        // of 10, level 7 gives 10, and level 10 gives null.
        long? lockLevel = currentRankingName switch
        {
            LeaderboardRankingName.Global when level < config.MinLevelForGlobalRankingPosition =>
                config.MinLevelForGlobalRankingPosition,
            LeaderboardRankingName.Country when level < config.MinLevelForCountryRankingPosition =>
                config.MinLevelForCountryRankingPosition,
            LeaderboardRankingName.City when level < config.MinLevelForCityRankingPosition =>
                config.MinLevelForCityRankingPosition,
            LeaderboardRankingName.Friends when level < config.MinLevelForCompetitorsRankingPosition =>
                config.MinLevelForCompetitorsRankingPosition,
            _ => null,
        };
        if (lockLevel is { } minimum)
        {
            currentPlayerElement.SetLockLevel(minimum);
            return;
        }

        currentPlayerElement.HideAtOnce();
        SetContentHeightOffset(0);
    }

    /// <summary>
    /// Room under the last row, so that the bar does not cover it. The search button floats over the bar's place
    /// whether the bar shows or not, so the list's end clears that place in any case.
    /// </summary>
    private void SetContentHeightOffset(float height) =>
        leaderboardScrollList.SetContentHeightOffset(
            _listBottomPadding + Math.Max(height, LeaderboardCurrentPlayer.BarHeight) * Ui.Dp
        );

    /// <summary>
    /// The index follows the sorted order, so the first place gets index 0. All rows share element
    /// type 0, because the list has one template.
    /// </summary>
    private void PopulateList(PlayerPosition[] players) =>
        leaderboardScrollList.Setup(
            players
                .Take(MAX_PLAYERS_SHOWN_ON_LIST_COUNT)
                .Select((player, i) => new PoolData(i, player, elementTypeId: 0)),
            OnSpawn
        );

    private void OnSpawn(PoolPrefab element, IPoolDataS data)
    {
        if (element is not LeaderboardScrollListElement row || data is not PoolData { PlayerPosition: { } entry })
        {
            Log.Error(RowDataError);
            return;
        }

        // The player's own row has come into view, so the bar gives way. A notice for guests or
        // about a level is another state and stays.
        if (
            entry.PlayerID == Profile.ID
            && currentPlayerElement.IsShown
            && currentPlayerElement.State == CurrentPlayerObjectState.PlayerPosition
        )
            currentPlayerElement.SetActiveFade(false);
        // The row may show someone else when the photo arrives, so the callbacks read its current
        // entry instead of capturing this one. On a fresh row that entry is null until
        // UpdateContent runs below.
        _photos.Bind(
            entry.Avatar,
            () => row.PlayerPositionData?.Avatar,
            () => row.UpdateContent(row.PlayerPositionData!)
        );
        row.UpdateContent(entry);
        row.ClearOnClick();
        row.OnClick += HandleLeaderboardElementListClick;
    }

    /// <summary>
    /// The counterpart of OnSpawn: when the player's own row leaves the list, the bar returns,
    /// provided it holds a place and is not already shown.
    /// </summary>
    private void HandleDeactivatePlayer(PoolPrefab element, IPoolDataS data)
    {
        if (data is not PoolData { PlayerPosition: { } entry })
        {
            Log.Error("Player position data in friends leaderboard is NULL");
            return;
        }

        if (
            entry.PlayerID == Profile.ID
            && !currentPlayerElement.IsShown
            && currentPlayerElement.State == CurrentPlayerObjectState.PlayerPosition
        )
            currentPlayerElement.SetActiveFade(true);
    }

    /// <summary>
    /// The player's own row does not get here, since it is not interactable and the row checks that
    /// before raising OnClick.
    /// </summary>
    private void HandleLeaderboardElementListClick(object sender, PlayerPosition entry) =>
        Screens.SlideTo(
            ScreenIdentifier.OtherPlayerProfile,
            new OtherPlayerProfileScreen.Payload(entry.PlayerID, Index)
        );
}
