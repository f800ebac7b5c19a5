using System.Globalization;
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Screens.Leaderboards;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>Finds players by name. A result opens the player's profile, whose way back leads where the search began.</summary>
public sealed partial class SearchForFriendsPopup : Popup<SearchForFriendsPopup.Payload>
{
    private const int AFTER_SEARCH_STRING_CHANGE_WAIT_FOR_MILLISECONDS_BEFORE_LIST_UPDATE = 1000;
    private const int MIN_SEARCH_STRING_LENGTH = 3;

    private string? _searchString;
    private CancellationTokenSource? _updateSearchTaskCTS;
    private PageLoader<SearchForPlayerData?, SearchForFriendErrorCode>? _pages;

    /// <param name="TabIndex">The tab of <paramref name="BackScreen"/> to come back to.</param>
    /// <param name="CurrentSearchValue">The opener's search text, which the field does not take.</param>
    public sealed record Payload(ScreenIdentifier BackScreen, int TabIndex, string CurrentSearchValue);

    protected override void Setup(Payload payload) => Refresh();

    protected override void Awake()
    {
        searchInputField.OnSearchPropertyByNameValueChanged += SearchInputField_OnSearchPlayerByNameValueChanged;
        playersScrollList.ScrollRect.ValueChanged += _ => AppendNextPlayerPageToList().Forget();
    }

    private void SearchInputField_OnSearchPlayerByNameValueChanged(string? text)
    {
        deleteTextButton.SetActive(!string.IsNullOrEmpty(text));
        // A search that waits for a longer text would show results that no longer match the field.
        _updateSearchTaskCTS?.Cancel();
        if (text is null || text.Length < MIN_SEARCH_STRING_LENGTH)
        {
            _searchString = text;
            Refresh();
            return;
        }

        _updateSearchTaskCTS = CancellationTokenSource.CreateLinkedTokenSource(UntilDestroyed);
        DelayedSearchPlayers(text, _updateSearchTaskCTS.Token).Forget();
    }

    private async Task DelayedSearchPlayers(string searchString, CancellationToken ct)
    {
        await Wait.Milliseconds(AFTER_SEARCH_STRING_CHANGE_WAIT_FOR_MILLISECONDS_BEFORE_LIST_UPDATE, ct);

        _searchString = searchString.ToLower(CultureInfo.CurrentCulture);
        Refresh();
    }

    private void DeleteText()
    {
        _updateSearchTaskCTS?.Cancel();
        _searchString = "";
        searchInputField.SetText("");
        deleteTextButton.SetActive(false);
        Refresh();
    }

    /// <summary>Searches anew. A search that is still under way is dropped: the latest text wins.</summary>
    private void Refresh() => Search(RenewCts()).Forget();

    private async Task Search(CancellationTokenSource cts)
    {
        await UpdateContent(cts).Logged("Caught an exception while refreshing ui: {0}");
    }

    private async Task UpdateContent(CancellationTokenSource cts)
    {
        if (_searchString is not { Length: >= MIN_SEARCH_STRING_LENGTH } search)
        {
            // A search that the shorter text dropped took its spinner with it.
            _pages = null;
            popupRefresh.SetActive(false);
            playersScrollList.Clear();
            noPlayersFoundLabel.SetActive(false);
            onlyRegisteredCanBeFoundText.SetActive(true);
            return;
        }

        onlyRegisteredCanBeFoundText.SetActive(false);
        var friends = Service<IFriendsService>();
        var pages = new PageLoader<SearchForPlayerData?, SearchForFriendErrorCode>(
            page => friends.SearchForFriend(page, search, cts),
            cts.Token
        );
        popupRefresh.SetActive(true);
        var first = await pages.LoadFirst().Wanted(cts);

        popupRefresh.SetActive(false);
        if (first is null)
            return;

        _pages = pages;
        var results = Results(first);
        noPlayersFoundLabel.SetActive(results.Count == 0);
        playersScrollList.SetupWithCursorPosition(results, OnSpawn, 0);
    }

    private async Task AppendNextPlayerPageToList()
    {
        if (_pages is null || await _pages.LoadMore(playersScrollList.GetCursorPosition()) is not [_, ..] more)
            return;

        playersScrollList.AppendData(Results(more));
    }

    private static List<PoolData<SearchForPlayerData>> Results(IEnumerable<SearchForPlayerData?> results) =>
        [.. results.OfType<SearchForPlayerData>().Select(result => new PoolData<SearchForPlayerData>(result))];

    private void OnSpawn(PoolPrefab element, IPoolData item)
    {
        var row = (PlayerSearchScrollListElement)element;
        row.UpdateContent(((PoolData<SearchForPlayerData>)item).Value);
        row.ClearEventHandlers();
        row.OnAvatarClicked += HandleOnAvatarListClick;
    }

    private void HandleOnAvatarListClick(SearchForPlayerData result)
    {
        if (Data is null)
            return;

        var (screen, payload) =
            Data.BackScreen == ScreenIdentifier.Friends
                ? (
                    ScreenIdentifier.Friends,
                    (IScreenPayload)
                        new FriendsScreen.Payload(Data.TabIndex, shouldRefreshViewData: true, addedRemovedFriend: false)
                )
                : (ScreenIdentifier.Leaderboards, new LeaderboardsScreen.Payload(Data.TabIndex, true, false));
        FriendLists.OpenProfile(result.PlayerID, result.Avatar, screen, payload);
        ClosePopup();
    }
}
