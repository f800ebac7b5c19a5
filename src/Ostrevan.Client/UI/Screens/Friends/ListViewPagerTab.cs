/*
 * Shows the friends and loads them page by page. A refresh reaches RefreshUI, which fetches pages
 * 0 and 1 and replaces the list; scrolling reaches AppendNextFriendPageToList, which fetches the
 * next two and adds them. Both end in PopulateList, which gives the rows to the pool. They share
 * the page length, the index of the last page and the flag of a running append, and _reloads tells
 * an append that a reload has replaced the list it was meant for.
 */
using System.Numerics;
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The player's friends, two pages at a time. A row opens the friend's profile.</summary>
public sealed class ListViewPagerTab : ViewPagerTab<ListViewPagerTab.IListViewPagerTabListener>
{
    public const int TabIndex = 0;

    public static readonly Template<ListViewPagerTab> Template = new(
        "ListViewPagerTab",
        tab =>
            Ui.Refreshable(
                    Ui.List(FriendPlayerScrollListElement.Template)
                        .Named("FriendsScrollList")
                        .As(out tab.friendsScrollList),
                    Ui.EmptyState(Glyph.AccountMultipleOutline, "friends.list.empty")
                        .Hidden()
                        .As(out tab.noFriendsLabel)
                )
                .As(out tab.swipeRefresh)
    );

    private CustomObjectPool friendsScrollList = null!;
    private SceneObject noFriendsLabel = null!;
    private SwipeRefresh swipeRefresh = null!;
    private int RequestsPageLength;
    private int LastRequestsPageDownloadedIndex;
    private bool RequestsPageAppendInProgress;
    private List<FriendshipRequestResponse?> friendsList = [];

    // Each reload begins a new list: an append that it overtook adds nothing.
    private int _reloads;
    private readonly PlayerPhotos _imageDownloader = new();

    public interface IListViewPagerTabListener : IViewPagerTabListener
    {
        bool ShouldRefreshData { get; set; }
    }

    /// <summary>A friend's row.</summary>
    public sealed class PoolData(
        int index,
        FriendshipRequestResponse? requests,
        float height,
        int elementTypeId,
        bool isSeparator
    ) : FriendshipPoolData<FriendshipRequestResponse?>(index, requests, height, elementTypeId, isSeparator);

    protected override string ListenerError => "Invalid IListViewPagerTabListener interface.";

    public override void OnEnter()
    {
        base.OnEnter();
        RenewCts();
        // When the listener asks for no refresh, the list stays as the last visit left it, and the
        // paging goes on from there.
        if (!Listener.ShouldRefreshData)
            return;

        friendsScrollList.Clear();
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        _imageDownloader.Cancel();
        swipeRefresh.ReleaseRefreshing();
    }

    protected override void OnEnable()
    {
        swipeRefresh.OnRefresh += SwipeRefresh_OnRefresh;
        friendsScrollList.ScrollRect.OnScrollValueChanged += HandleListScroll;
        WhenDeactivated(() =>
        {
            swipeRefresh.OnRefresh -= SwipeRefresh_OnRefresh;
            friendsScrollList.ScrollRect.OnScrollValueChanged -= HandleListScroll;
        });
    }

    private void SwipeRefresh_OnRefresh(Action done) => FriendLists.Pull(ClearList, RefreshUI, done).Forget();

    private void ClearList() => friendsScrollList.Clear();

    private async Task RefreshUI()
    {
        // The token is read before the first await, because OnEnter and OnExit renew Cts and a
        // reload must keep to the one it began with.
        var cts = Cts;
        await FriendLists.BeforeReload();
        var friends = Service<IFriendsService>();
        var pages = await Task.WhenAll(friends.GetFriends(0, cts), friends.GetFriends(1, cts)).Wanted(cts);
        // A failure of either page leaves friendsList, the paging fields and _reloads as they
        // were.
        if (pages.Any(page => page.HandleFailure()))
            return;

        _reloads++;
        // A reload starts the paging afresh, also after an append that failed or found the end.
        RequestsPageAppendInProgress = false;
        friendsList = [.. ServerPages.RowsOf(pages)];
        RequestsPageLength = ServerPages.PageLengthOf(pages, RequestsPageLength);
        LastRequestsPageDownloadedIndex = 1;
        _imageDownloader.Load(friendsList.OfType<FriendshipRequestResponse>().Select(friend => friend.Avatar));
        PopulateList(friendsList, friendsScrollList.GetCursorPosition(), append: false);
    }

    private void HandleListScroll(Vector2 position)
    {
        // The next pages are asked for once the cursor reaches the last page loaded. With 20 rows
        // a page and 1 as the last index, 40 rows are in and the fetch starts at row 20; after
        // pages 2 and 3 the index is 3 and it starts at row 60.
        if (
            friendsScrollList.CountDataElements() == 0
            || friendsScrollList.GetCursorPosition() < RequestsPageLength * LastRequestsPageDownloadedIndex
            || RequestsPageAppendInProgress
        )
            return;

        AppendNextFriendPageToList()
            .Logged("Caught an exception while appending next auctions page to list: {0}")
            .Forget();
    }

    // A stop before the rows are laid out leaves the append in progress: no further page is asked for until a reload.
    private async Task AppendNextFriendPageToList()
    {
        if (RequestsPageLength < 1 || RequestsPageAppendInProgress)
            return;

        RequestsPageAppendInProgress = true;
        var (cts, reload, p) = (Cts, _reloads, LastRequestsPageDownloadedIndex + 1);
        var friends = Service<IFriendsService>();
        var pages = await Task.WhenAll(friends.GetFriends(p, cts), friends.GetFriends(p + 1, cts)).Wanted(cts);
        // An overtaken append leaves the flag alone, as the reload has reset it and a newer append
        // may hold it. An empty first page is the end of the list: the flag stays set, which stops
        // further requests until a reload.
        if (reload != _reloads || pages[0].Content is [])
            return;

        var more = ServerPages.RowsOf(pages);
        friendsList.AddRange(more);
        PopulateList([.. more], friendsScrollList.GetCursorPosition(), append: true);
        // PopulateList has already counted one page, and this counts the second: from 1, pages 2
        // and 3 bring the index to 3, so the next append starts at 4.
        LastRequestsPageDownloadedIndex++;
    }

    private void PopulateList(List<FriendshipRequestResponse?> entries, int index, bool append)
    {
        // A friend that the server left empty keeps its place, and its row hides itself.
        var items = entries
            .Select((entry, i) => new PoolData(i, entry, height: 0, elementTypeId: 0, isSeparator: false))
            .ToList();
        if (append)
        {
            friendsScrollList.AppendData(items);
            RequestsPageAppendInProgress = false;
            LastRequestsPageDownloadedIndex++;
            return;
        }

        // Only a reload decides on the label, since an append has returned above.
        noFriendsLabel.SetActive(items.Count == 0);
        if (friendsScrollList.Object.IsActiveInHierarchy)
            friendsScrollList.SetupWithCursorPosition(items, OnSpawn, index);
    }

    /// <summary>
    /// No reload is passed, since a friend's row holds no request to answer.
    /// </summary>
    private void OnSpawn(PoolPrefab element, IPoolData item) =>
        FriendLists.Bind(element, item, HandleOnAvatarListClick, reload: null, _imageDownloader);

    private void HandleOnAvatarListClick(FriendshipRequestResponse entry) => FriendLists.OpenProfile(entry, TabIndex);
}
