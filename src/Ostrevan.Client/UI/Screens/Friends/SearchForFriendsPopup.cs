/*
 * Runs the search behind the popup, from typed text to a paged list of players. A text change
 * starts a delay, after which the text becomes _searchString and a refresh is requested;
 * popupRefresh's OnRefresh event then leads through Refresh and UpdateContent to SearchPlayers,
 * which loads pages 0 and 1. Scrolling near the end appends two more pages at a time. The page
 * counters, playersList and _searchString are shared by both paths, so a change to one path has to
 * keep them consistent for the other.
 */
using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Screens.Leaderboards;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>Finds players by name. A result opens the player's profile, whose way back leads where the search began.</summary>
public sealed partial class SearchForFriendsPopup : Popup<SearchForFriendsPopup.Payload>
{
    private const int AFTER_SEARCH_STRING_CHANGE_WAIT_FOR_MILLISECONDS_BEFORE_LIST_UPDATE = 1000;
    private const int MIN_SEARCH_STRING_LENGTH = 3;

    /// <summary>
    /// The text that requests are made with. It trails the input field by the typing delay, and is
    /// null until a text has been taken over.
    /// </summary>
    private string? _searchString;
    private CancellationTokenSource updateSearchTaskCTS = new();
    /// <summary>
    /// The rows of the pages loaded so far, in order; a null entry is a place that the server left
    /// empty.
    /// </summary>
    private List<SearchForPlayerData?> playersList = [];
    /// <summary>
    /// Rows in one server page, used to work out how far the list must scroll before more is
    /// loaded.
    /// </summary>
    private int playersPageLength;
    /// <summary>
    /// Zero-based index of the last page loaded, so 1 after the first search has brought pages 0
    /// and 1.
    /// </summary>
    private int lastPlayersPageDownloadedIndex;
    private bool playersPageAppendInProgress;
    private readonly PlayerPhotos _imageDownloader = new();

    /// <param name="TabIndex">The tab of <paramref name="BackScreen"/> to come back to.</param>
    /// <param name="CurrentSearchValue">The opener's search text, which the field does not take.</param>
    public sealed record Payload(ScreenIdentifier BackScreen, int TabIndex, string CurrentSearchValue);

    /// <summary>A player found.</summary>
    public sealed class PoolData(
        int poolElementIndex,
        SearchForPlayerData? requests,
        float height,
        int elementTypeId,
        bool isSeparator
    ) : FriendshipPoolData<SearchForPlayerData?>(poolElementIndex, requests, height, elementTypeId, isSeparator);

    /// <summary>
    /// The payload is not needed yet: HandleOnAvatarListClick reads it from Data when a result is
    /// clicked.
    /// </summary>
    protected override void Setup(Payload payload) => StartRoutine(SetupAfterAFrame);

    /// <summary>
    /// Each handler added here is removed again on deactivation. A new subscription needs the same
    /// pair, or it would be called twice after the popup is enabled a second time.
    /// </summary>
    protected override void OnEnable()
    {
        RenewCts();
        ClearList();
        searchInputField.OnSearchPropertyByNameValueChanged += SearchInputField_OnSearchPlayerByNameValueChanged;
        deleteTextButton.Clicked += DeleteText;
        popupRefresh.OnRefresh += PopUpRefresh_OnRefresh;
        playersScrollList.ScrollRect.OnScrollValueChanged += HandleListScroll;
        WhenDeactivated(() =>
        {
            searchInputField.OnSearchPropertyByNameValueChanged -= SearchInputField_OnSearchPlayerByNameValueChanged;
            deleteTextButton.Clicked -= DeleteText;
            popupRefresh.OnRefresh -= PopUpRefresh_OnRefresh;
            playersScrollList.ScrollRect.OnScrollValueChanged -= HandleListScroll;
            _imageDownloader.Cancel();
        });
    }

    public override void ClosePopup()
    {
        // Heard after the controller's own listener: the popup goes out of use and its loader stops before it is destroyed.
        OnClose += (_, _) =>
        {
            SetActive(false);
            popupRefresh.DeleteAnimation();
        };
        // Comes last so that the handler above is already in place when closing begins.
        base.ClosePopup();
    }

    /// <summary>
    /// On a fresh popup _searchString is still null, so this first refresh asks the server for
    /// nothing and only brings up the notice about registered players.
    /// </summary>
    private async Task SetupAfterAFrame(CancellationToken token)
    {
        await Wait.NextFrame(token);
        ClearList();
        popupRefresh.RefreshProgrammatically();
    }

    private void SearchInputField_OnSearchPlayerByNameValueChanged(string? text)
    {
        var hasText = !string.IsNullOrEmpty(text);
        deleteTextButtonImage.Sprite = hasText ? deleteSprite : searchSprite;
        deleteTextButton.Interactable = hasText;
        // A search that waits for a longer text would show results that no longer match the field.
        updateSearchTaskCTS.Cancel();
        // With "ab" the list empties at once, and the refresh stops at the length check in
        // UpdateContent, which shows the notice instead of searching. From the third character on,
        // the delayed search takes over.
        if (text is null || text.Length < MIN_SEARCH_STRING_LENGTH)
        {
            playersList = [];
            ClearList();
            _searchString = text;
            popupRefresh.RefreshProgrammatically();
            return;
        }

        // Linked to the popup's lifetime, so the wait ends either with the next change of the text
        // or with the popup.
        updateSearchTaskCTS = CancellationTokenSource.CreateLinkedTokenSource(UntilDestroyed);
        DelayedSearchPlayers(text, updateSearchTaskCTS.Token).Forget();
    }

    /// <summary>
    /// Each change of the text cancels the wait before it, so typing "ann" and then "anna" within a
    /// second leads to one search, for "anna". _searchString is set only after the wait, which
    /// keeps a refresh or an append during the delay on the earlier text.
    /// </summary>
    private async Task DelayedSearchPlayers(string searchString, CancellationToken ct)
    {
        ct.ThrowIfCancellationRequested();
        await Wait.Milliseconds(AFTER_SEARCH_STRING_CHANGE_WAIT_FOR_MILLISECONDS_BEFORE_LIST_UPDATE, ct);

        _searchString = searchString.ToLower(CultureInfo.CurrentCulture);
        popupRefresh.RefreshProgrammatically();
    }

    private void DeleteText()
    {
        // Cancelled first, since a search still in its delay would otherwise bring the deleted
        // text back up to a second later.
        updateSearchTaskCTS.Cancel();
        // Text, icon, button and list are all reset here directly, so the result does not depend
        // on SetText raising the change event.
        _searchString = "";
        searchInputField.SetText("");
        deleteTextButtonImage.Sprite = searchSprite;
        deleteTextButton.Interactable = false;
        ClearList();
        popupRefresh.RefreshProgrammatically();
    }

    private void ClearList() => playersScrollList.Clear();

    private void PopUpRefresh_OnRefresh(Action done) => Refresh(done).Forget();

    /// <summary>
    /// The callback comes from the refresh widget and is called after UpdateContent has ended, not
    /// when the request is sent.
    /// </summary>
    private async Task Refresh(Action done)
    {
        // A newer search drops the one still under way: the latest text wins.
        RenewCts();
        await UpdateContent().Logged("Caught an exception while refreshing ui: {0}");
        done();
    }

    private async Task UpdateContent()
    {
        // The pattern also fails for null, so null, "" and "ab" all end here without a request.
        if (_searchString is not { Length: >= MIN_SEARCH_STRING_LENGTH })
        {
            noPlayersFoundLabel.SetActive(false);
            onlyRegisteredCanBeFoundText.SetActive(true);
            return;
        }

        onlyRegisteredCanBeFoundText.SetActive(false);
        await SearchPlayers();
        // Null entries are left out for the photos only; the list below still receives them,
        // because they keep their place among the rows.
        _imageDownloader.Load(playersList.OfType<SearchForPlayerData>().Select(result => result.Avatar));
        // Passing the current cursor position keeps the list where it was scrolled to when its
        // data is replaced.
        PopulateList(playersList, playersScrollList.GetCursorPosition(), append: false);
    }

    private async Task SearchPlayers()
    {
        // The token is read once into a local, so both requests and the check after them belong to
        // the same refresh even if a newer one renews Cts meanwhile.
        var (cts, friends) = (Cts, Service<IFriendsService>());
        var pages = await Task.WhenAll(
                friends.SearchForFriend(0, _searchString, cts),
                friends.SearchForFriend(1, _searchString, cts)
            )
            .Wanted(cts);
        // One failed page is enough to drop both: playersList and the page counters stay as they
        // were. Any stops at the first failure, so two failed pages are not both handled.
        if (pages.Any(page => page.HandleFailure()))
            return;

        playersList = [.. ServerPages.RowsOf(pages)];
        playersPageLength = ServerPages.PageLengthOf(pages, playersPageLength);
        // Pages 0 and 1 are now loaded, whatever an earlier search had reached.
        lastPlayersPageDownloadedIndex = 1;
    }

    /// <summary>
    /// Loads more once the cursor reaches the start of the last loaded page. With 20 rows a page
    /// and pages 0 and 1 loaded, that is row 20 of 40; after pages 2 and 3 it is row 60 of 80. The
    /// position argument is not used, as the list gives its cursor in rows.
    /// </summary>
    private void HandleListScroll(Vector2 position)
    {
        if (
            playersScrollList.CountDataElements() == 0
            || playersScrollList.GetCursorPosition() < playersPageLength * lastPlayersPageDownloadedIndex
            || playersPageAppendInProgress
        )
            return;

        AppendNextPlayerPageToList()
            .Logged("Caught an exception while appending next auctions page to list: {0}")
            .Forget();
    }

    // A stop before the rows are laid out leaves the append in progress, and this popup pages no further.
    private async Task AppendNextPlayerPageToList()
    {
        // Without a known page length the threshold in HandleListScroll is 0, which any cursor
        // position would pass, so that case is stopped here.
        if (playersPageLength < 1 || playersPageAppendInProgress)
            return;

        // Set before the first await, so that scroll events arriving during the load do not
        // request the same pages again. PopulateList clears it once the rows are appended.
        playersPageAppendInProgress = true;
        var (cts, p) = (Cts, lastPlayersPageDownloadedIndex + 1);
        var friends = Service<IFriendsService>();
        var pages = await Task.WhenAll(
                friends.SearchForFriend(p, _searchString, cts),
                friends.SearchForFriend(p + 1, _searchString, cts)
            )
            .Wanted(cts);
        // Only the first of the two pages decides. If it has rows and the second is empty, the
        // rows are still appended.
        if (pages[0].Content is [])
            return;

        var more = ServerPages.RowsOf(pages);
        playersList.AddRange(more);
        // The list gets just the new rows, since it already holds the earlier ones, while
        // playersList has grown to the full set.
        PopulateList([.. more], playersScrollList.GetCursorPosition(), append: true);
        // The second of two steps: PopulateList has already added one, so the index goes from 1 to
        // 3 after pages 2 and 3, and the next append starts at page 4.
        lastPlayersPageDownloadedIndex++;
    }

    /// <summary>
    /// Either adds rows behind the existing ones or replaces them all; index matters only when
    /// replacing. The notice for an empty result is updated only then too, because an append
    /// follows a list that already has rows.
    /// </summary>
    private void PopulateList(List<SearchForPlayerData?> entries, int index, bool append)
    {
        var items = Results(entries);
        if (append)
        {
            playersScrollList.AppendData(items);
            playersPageAppendInProgress = false;
            lastPlayersPageDownloadedIndex++;
            return;
        }

        noPlayersFoundLabel.SetActive(items.Count == 0);
        if (playersScrollList.Object.IsActiveInHierarchy)
            playersScrollList.SetupWithCursorPosition(items, OnSpawn, index);
    }

    private static List<PoolData> Results(IEnumerable<SearchForPlayerData?> results) =>
        [
            // A result that the server left empty keeps its place, and its row hides itself.
            .. results.Select((result, i) => new PoolData(i, result, height: 0, elementTypeId: 0, isSeparator: false)),
        ];

    /// <summary>
    /// Fills a pooled row, which may have shown another player before. The photo callbacks
    /// therefore read the row's current data when they are called instead of holding on to this
    /// result, and old click handlers are cleared first, or one click would open a profile several
    /// times.
    /// </summary>
    private void OnSpawn(PoolPrefab element, IPoolData item)
    {
        var (row, result) = ((PlayerSearchScrollListElement)element, ((PoolData)item).Requests);
        if (result is not null)
            _imageDownloader.Bind(
                result.Avatar,
                () => row.PlayerSearchData?.Avatar,
                () => row.UpdateContent(row.PlayerSearchData)
            );
        row.UpdateContent(result);
        row.ClearEventHandlers();
        row.OnAvatarClicked += HandleOnAvatarListClick;
    }

    private void HandleOnAvatarListClick(SearchForPlayerData result)
    {
        if (Data is null)
            return;

        // Friends leads back to Friends, and any other BackScreen leads to Leaderboards, in both
        // cases to the tab in the payload. A new kind of opener needs its own case here.
        var (screen, payload) =
            Data.BackScreen == ScreenIdentifier.Friends
                ? (
                    ScreenIdentifier.Friends,
                    (IScreenPayload)
                        new FriendsScreen.Payload(Data.TabIndex, shouldRefreshViewData: true, addedRemovedFriend: false)
                )
                : (ScreenIdentifier.Leaderboards, new LeaderboardsScreen.Payload(Data.TabIndex, true, false));
        FriendLists.OpenProfile(result.PlayerID, screen, payload);
        ClosePopup();
    }
}
