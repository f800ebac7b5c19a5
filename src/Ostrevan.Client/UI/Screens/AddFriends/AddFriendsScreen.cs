/*
 * Runs the search for new competitors. A change in the search field starts a delayed search, which
 * stores the text and triggers the swipe refresh; RefreshUI then loads the competitors if needed,
 * searches and fills the list. Entering the screen and adding a player use the same refresh, so
 * loading has a single path. The requests share the screen's Cts, while the typing delay has its
 * own source, linked to the screen being active.
 */
using Ostrevan.Client.Models.Leaderboards;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.UI.Screens.Leaderboards;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.AddFriends;

/// <summary>
/// Finds players by name and adds them to the competitors. A player who is one already has no add button. Back reports
/// to the leaderboards whether the competitors may have changed.
/// </summary>
public sealed partial class AddFriendsScreen : ScreenCanvas
{
    private const int MIN_SEARCH_STRING_LENGTH = 3;
    private const int AFTER_SEARCH_STRING_CHANGE_WAIT_FOR_MILLISECONDS_BEFORE_LIST_UPDATE = 1000;

    private readonly PlayerPhotos _imageDownloader = new();
    private Payload? payload;
    /// <summary>
    /// The competitors that search hits are checked against. Null makes the next refresh load them.
    /// </summary>
    private PlayerPosition[]? _friends;
    private string? _searchString;
    private CancellationTokenSource? updateSearchTaskCTS;
    private Task<HttpResponse<AddFriendErrorCode>>? addFriendRequest;
    /// <summary>
    /// Goes back to the leaderboards with the player, and is reset on entry.
    /// </summary>
    private bool _newFriendAdded;
    /// <summary>
    /// Makes the next refresh load the competitors again although a list is already held.
    /// </summary>
    private bool _shouldRefresh;

    public sealed class Payload : IScreenPayload
    {
        public Payload(ScreenIdentifier screenToGoBackTo)
            : this(screenToGoBackTo, 0) { }

        /// <param name="tabIndex">The leaderboards' tab to come back to.</param>
        public Payload(ScreenIdentifier screenToGoBackTo, int tabIndex) =>
            (ScreenToGoBackTo, TabIndex) = (screenToGoBackTo, tabIndex);

        public ScreenIdentifier ScreenToGoBackTo { get; private set; }
        public int TabIndex { get; private set; }
    }

    private static ILeaderboardsService Leaderboards => Service<ILeaderboardsService>();

    public override void OnWillEnter(IScreenPayload? screenPayload)
    {
        base.OnWillEnter(screenPayload);
        // Runs before the screen is entered, so the last visit's results do not show, and the
        // competitors are loaded afresh.
        ClearUI();
    }

    public override void OnEnter(IScreenPayload? screenPayload)
    {
        base.OnEnter(screenPayload);
        RenewCts();
        if (KeepPayload(screenPayload, payload, ScreenTransition.SlideExit) is not { } kept)
            return;

        payload = kept;
        _newFriendAdded = false;
        // ClearUI has emptied the search text by now, so this first refresh loads the competitors
        // and stops before searching.
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (payload is null)
            return;

        // Only the leaderboards get a payload, with the tab to reopen and whether a player was
        // added; another screen gets null.
        Screens.SlideBackTo(
            payload.ScreenToGoBackTo,
            payload.ScreenToGoBackTo == ScreenIdentifier.Leaderboards
                ? new LeaderboardsScreen.Payload(payload.TabIndex, false, _newFriendAdded)
                : null
        );
    }

    protected override void OnEnable()
    {
        searchInputField.OnSearchPropertyByNameValueChanged += SearchInputField_OnSearchPropertyByNameValueChanged;
        toolbar.OnBackButtonClick += HandleToolbarBackButtonPress;
        swipeRefresh.OnRefresh += SwipeRefresh_OnRefresh;
        WhenDeactivated(() =>
        {
            searchInputField.OnSearchPropertyByNameValueChanged -= SearchInputField_OnSearchPropertyByNameValueChanged;
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonPress;
            swipeRefresh.OnRefresh -= SwipeRefresh_OnRefresh;
        });
    }

    private void HandleToolbarBackButtonPress(object? sender, EventArgs args) => OnBackButtonPress();

    protected override void OnDisable()
    {
        // Ends a search still waiting out its delay, so it does not refresh a screen that is gone.
        updateSearchTaskCTS?.Cancel();
        _imageDownloader.Cancel();
        RenewCts();
    }

    private void ClearUI()
    {
        (_friends, _searchString) = (null, null);
        addFriendsScrollList.Clear();
        searchInputField.ClearSearchField();
        emptyPlayersListLabel.SetActive(false);
    }

    private void SearchInputField_OnSearchPropertyByNameValueChanged(string? text)
    {
        // Nothing is searched for "an", while "ann" passes. Null passes too, and the refresh it
        // leads to stops before the search.
        if (text is not null && text.Length < MIN_SEARCH_STRING_LENGTH)
            return;

        // Each accepted change restarts the delay. With "ann" at 0 ms and "anna" at 400 ms, the
        // first wait is cancelled and the search for "anna" starts at about 1400 ms.
        updateSearchTaskCTS?.Cancel();
        updateSearchTaskCTS = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        DelayedSearchPlayers(text, updateSearchTaskCTS.Token).Forget();
    }

    private async Task DelayedSearchPlayers(string? text, CancellationToken token)
    {
        await Wait.Milliseconds(AFTER_SEARCH_STRING_CHANGE_WAIT_FOR_MILLISECONDS_BEFORE_LIST_UPDATE).Wanted(token);

        _searchString = text;
        swipeRefresh.RefreshProgrammatically();
    }

    private void SwipeRefresh_OnRefresh(Action? done) => Refresh(done).Forget();

    private async Task Refresh(Action? done)
    {
        await RefreshUI().Logged("Caught an exception while refreshing ui: {0}");
        // Runs after early returns as well, such as a failed competitors request, so the refresh
        // is reported as done.
        done?.Invoke();
    }

    private async Task RefreshUI()
    {
        // Taken once, so that the whole refresh keeps to one source even if RenewCts replaces Cts
        // during a wait.
        var cts = Cts;
        if (_friends is null || _shouldRefresh)
        {
            // Lowered before the request, so a player added while it runs raises the flag again
            // and the next refresh reloads.
            _shouldRefresh = false;
            var competitors = await Leaderboards.GetPropertyLeaderboard("competitors", cts).Wanted(cts);
            if (competitors.HandleFailure())
                return;

            _friends = competitors.Content;
        }

        if (_searchString is not { Length: >= MIN_SEARCH_STRING_LENGTH } search)
            return;

        // A failed search counts as no hits: the list is emptied and the empty notice appears.
        var hits = await SearchPlayers(search, cts) ?? [];
        _imageDownloader.Load(hits.Select(hit => hit.Avatar));
        PopulateAddFriendsList(hits);
    }

    /// <summary>A player found.</summary>
    public sealed class PoolData : IPoolDataS
    {
        public PoolData(int poolElementIndex, SearchPlayerProfile player, int elementTypeId)
        {
            ArgumentNullException.ThrowIfNull(player);
            (PoolElementIndex, Player, ElementTypeId) = (poolElementIndex, player, elementTypeId);
        }

        public int PoolElementIndex { get; set; }
        public SearchPlayerProfile Player { get; }
        public int ElementTypeId { get; set; }
    }

    private static async Task<SearchPlayerProfile[]?> SearchPlayers(string text, CancellationTokenSource cts)
    {
        var hits = await Leaderboards.SearchForPlayers(text, cts).Wanted(cts);
        return hits.HandleFailure() ? null : hits.Content;
    }

    private void PopulateAddFriendsList(SearchPlayerProfile[] players)
    {
        addFriendsScrollList.Setup(players.Select((player, i) => new PoolData(i, player, elementTypeId: 0)), OnSpawn);
        emptyPlayersListLabel.SetActive(players.Length == 0);
    }

    private void OnSpawn(PoolPrefab element, IPoolDataS data)
    {
        var row = element as AddFriendListElement ?? throw new ArgumentNullException("script");
        if (data is not PoolData { Player: { } player })
        {
            Log.Error("Add friend player data is NULL");
            return;
        }

        // With no competitors, or none loaded, everyone can be added. If the competitors have the
        // ids 7 and 9, a hit with id 9 gets no button and one with id 4 does.
        var canBeAdded = _friends is not [_, ..] || !Array.Exists(_friends, friend => friend.PlayerID == player.ID);
        // Both callbacks read the row when they run, not the player bound here, because the pooled
        // row may show someone else by the time the photo arrives.
        _imageDownloader.Bind(
            player.Avatar,
            () => row.PlayerPosition?.Avatar,
            () => row.UpdateContent(row.PlayerPosition!, row.CanBeAddedToFriends)
        );
        row.UpdateContent(player, canBeAdded);
        // UpdateContent keeps the listeners, so without this a reused row would report a tap once
        // for every player it has shown.
        row.ClearOnClickEventHandler();
        row.OnClick += (sender, clicked) => PlayerInTheListOnAddFriendButtonClick(sender, clicked).Forget();
    }

    private async Task PlayerInTheListOnAddFriendButtonClick(object sender, SearchPlayerProfile player)
    {
        // One request at a time: taps on other rows are dropped while one is running.
        if (addFriendRequest is { IsCompleted: false })
            return;

        var cts = Cts;
        addFriendRequest = Leaderboards.AddFriend(player.ID ?? "", cts);
        (_newFriendAdded, _shouldRefresh) = (true, true);
        // The two flags are already set here, before the outcome is known. A failed request
        // therefore still causes a reload and is reported as a possible change on the way back.
        var result = await addFriendRequest.Succeeded(cts).Logged(null, "Caught an exception while adding friend: {0}");
        if (result is null)
            return;

        Toasts.ShowBottom(Texts.Get("alert.message.friend.added"), ttl: 2);
        (sender as AddFriendListElement)?.SetCanBeAddedToFriends(false);
        // Reloads the competitors, as the flag above asks, and repeats the search, so the rows are
        // checked against the new list.
        swipeRefresh.RefreshProgrammatically();
    }
}
