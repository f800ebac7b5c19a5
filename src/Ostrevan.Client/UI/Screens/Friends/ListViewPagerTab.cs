using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Screens.Profiles;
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
    private PageLoader<FriendshipRequestResponse?, GetFriendsErrorCode>? _pages;

    public interface IListViewPagerTabListener : IViewPagerTabListener
    {
        bool ShouldRefreshData { get; set; }
    }

    protected override string ListenerError => "Invalid IListViewPagerTabListener interface.";

    public override void OnEnter()
    {
        base.OnEnter();
        RenewCts();
        if (!Listener.ShouldRefreshData)
            return;

        friendsScrollList.Clear();
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        swipeRefresh.ReleaseRefreshing();
    }

    protected override void Awake()
    {
        swipeRefresh.OnRefresh += done => FriendLists.Pull(friendsScrollList, RefreshUI, done).Forget();
        friendsScrollList.ScrollRect.ValueChanged += _ => AppendNextFriendPageToList().Forget();
    }

    private async Task RefreshUI()
    {
        var cts = Cts;
        await FriendLists.BeforeReload();
        var friends = Service<IFriendsService>();
        var pages = new PageLoader<FriendshipRequestResponse?, GetFriendsErrorCode>(
            page => friends.GetFriends(page, cts),
            cts.Token
        );
        if (await pages.LoadFirst() is not { } first)
            return;

        _pages = pages;
        var rows = FriendLists.Rows(first);
        noFriendsLabel.SetActive(rows.Count == 0);
        friendsScrollList.SetupWithCursorPosition(rows, OnSpawn, friendsScrollList.GetCursorPosition());
    }

    private async Task AppendNextFriendPageToList()
    {
        // Pages that a reload has overtaken would repeat the rows that the reload pages in again.
        if (
            _pages is not { } pages
            || await pages.LoadMore(friendsScrollList.GetCursorPosition()) is not [_, ..] more
            || pages != _pages
        )
            return;

        friendsScrollList.AppendData(FriendLists.Rows(more));
    }

    private void OnSpawn(PoolPrefab element, IPoolData item) =>
        FriendLists.Bind(element, item, HandleOnAvatarListClick, reload: null);

    private void HandleOnAvatarListClick(FriendshipRequestResponse entry) => FriendLists.OpenProfile(entry, TabIndex);
}
