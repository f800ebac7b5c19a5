/*
 * Fills one list with received friend requests and then sent ones, and loads more on scrolling.
 * RefreshUI fetches the first two pages of both kinds and starts the list anew; AppendNext goes on
 * with received pages until they end, then with sent ones. They collect rows through Add, take
 * those not yet shown with LaidOutNext and pass them to PopulateList, which puts in the titles.
 * The in-progress flags hold back a second append, _reloads stops an overtaken one, and ClearList
 * has to come before a reload so that the titles appear again.
 */
using System.Numerics;
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>
/// The friend requests, each group under its title: first those that others sent, to answer, then those that the
/// player sent, to take back. Pages come two at a time, the sent ones once the received ones have ended.
/// </summary>
public sealed class RequestsViewPagerTab : ViewPagerTab<RequestsViewPagerTab.IRequestsViewPagerTabListener>
{
    public const int TabIndex = 1;

    /// <summary>
    /// These numbers follow the order of the templates given to Ui.List below: sent, received,
    /// title. Reorder one and the other must change with it, or rows would be drawn with the wrong
    /// template.
    /// </summary>
    private const int SentRow = 0;
    private const int ReceivedRow = 1;
    private const int TitleRow = 2;

    public static readonly Template<RequestsViewPagerTab> Template = new(
        "RequestsViewPagerTab",
        tab =>
            Ui.Area(
                Ui.Refreshable(
                        Ui.List(
                                FriendSentRequestScrollListElement.Template,
                                FriendReceivedRequestScrollListElement.Template,
                                FriendSeparatorScrollListElement.Template
                            )
                            .Named("RequestsScrollList")
                            .ClearOfFloatingButtons()
                            .As(out tab.requestsScrollList),
                        Ui.EmptyState(Glyph.AccountClockOutline, "friends.requests.empty")
                            .Hidden()
                            .As(out tab.noRequestsLabel)
                    )
                    .As(out tab.swipeRefresh),
                FloatingActionButton
                    .Create(Glyph.AccountSearch)
                    .Named("SearchFloatingActionButton")
                    .Pin(Anchor.Bottom, y: 16)
                    .As(out tab.searchFloatingActionButton)
            )
    );

    private CustomObjectPool requestsScrollList = null!;
    private SceneObject noRequestsLabel = null!;
    private SwipeRefresh swipeRefresh = null!;
    private FloatingActionButton searchFloatingActionButton = null!;

    private int RequestsPageLength;
    private int LastReceivedRequestsPageDownloadedIndex;
    private int LastSentRequestsPageDownloadedIndex;
    private bool NoMoreReceivedRequestsToDownload;
    private bool ReceivedRequestsPageAppendInProgress;
    private bool SentRequestsPageAppendInProgress;
    private bool receivedTitleAdded;
    private bool sentTitleAdded;
    private readonly string _currentSearchValue = "";
    private readonly PlayerPhotos _imageDownloader = new();

    // Until a reload adds a sent page, the next sent pages are the first two.
    private bool _sentPageAdded;

    // How many of the rows have been laid out; an append lays out those after them.
    private int _laidOut;

    // Each reload begins a new list: an append that it overtook adds nothing.
    private int _reloads;

    public interface IRequestsViewPagerTabListener : IViewPagerTabListener
    {
        bool ShouldRefreshData { get; set; }

        void DisableRequestsCounter();
    }

    /// <summary>Every request row fetched since the last reload, the received first.</summary>
    private List<FriendshipRequestResponse> friendshipRequestsList { get; } = [];

    /// <summary>A request's row, or the title of a group of them.</summary>
    public sealed class PoolData(
        int index,
        FriendshipRequestResponse requests,
        float height,
        int elementTypeId,
        bool isSeparator
    ) : FriendshipPoolData<FriendshipRequestResponse>(index, requests, height, elementTypeId, isSeparator);

    protected override string ListenerError => "Invalid IRequestsViewPagerTabListener interface.";

    public override void OnEnter()
    {
        base.OnEnter();
        RenewCts();
        if (!Listener.ShouldRefreshData)
            return;

        ClearList();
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
        searchFloatingActionButton.OnClick += HandleOnSearchFloatingButtonClick;
        requestsScrollList.ScrollRect.OnScrollValueChanged += HandleListScroll;
        WhenDeactivated(() =>
        {
            swipeRefresh.OnRefresh -= SwipeRefresh_OnRefresh;
            searchFloatingActionButton.OnClick -= HandleOnSearchFloatingButtonClick;
            requestsScrollList.ScrollRect.OnScrollValueChanged -= HandleListScroll;
        });
    }

    /// <summary>
    /// The titles go with the rows, so their flags are reset here; a reload without this step would
    /// take titles for already shown and leave them out.
    /// </summary>
    private void ClearList()
    {
        (receivedTitleAdded, sentTitleAdded) = (false, false);
        requestsScrollList.Clear();
    }

    private void SwipeRefresh_OnRefresh(Action done) => FriendLists.Pull(ClearList, RefreshUI, done).Forget();

    private async Task RefreshUI()
    {
        var cts = Cts;
        await FriendLists.BeforeReload();
        var friends = Service<IFriendsService>();
        // Only the first failure, in this order, is told of.
        var pages = await Task.WhenAll(
            friends.GetOutgoingFriendshipRequests(0, cts),
            friends.GetOutgoingFriendshipRequests(1, cts),
            friends.GetIncomingFriendshipRequests(0, cts),
            friends.GetIncomingFriendshipRequests(1, cts)
        );
        if (pages.Any(page => page.HandleFailure()))
            return;

        _reloads++;
        // A reload starts the paging afresh, also after an append that failed or found the end.
        (ReceivedRequestsPageAppendInProgress, SentRequestsPageAppendInProgress) = (false, false);
        friendshipRequestsList.Clear();
        _laidOut = 0;
        var (s0, s1, r0, r1) = (pages[0].Content, pages[1].Content, pages[2].Content, pages[3].Content);
        // Sent rows may only follow the last received one, which gives three cases. Two received
        // pages: show both and leave the sent ones for later. One received page: show it with sent
        // page 0. Otherwise: show sent pages 0 and 1. Sent pages fetched here but not shown are
        // fetched again when an append reaches them.
        if (r0 is [_, ..] && r1 is [_, ..])
        {
            Add(r0, r1);
            (LastReceivedRequestsPageDownloadedIndex, RequestsPageLength) = (1, r0.Length);
            (NoMoreReceivedRequestsToDownload, _sentPageAdded) = (false, false);
        }
        else
        {
            // With one received page both indexes become 0, so the limit in AppendNext is the page
            // length * (0 + 0) = 0, and the next scroll asks for sent pages 1 and 2.
            var oneReceivedPage = r0 is [_, ..] && r1 is [];
            if (oneReceivedPage)
                Add(r0!, s0);
            else
                Add(s0, s1);
            (LastReceivedRequestsPageDownloadedIndex, LastSentRequestsPageDownloadedIndex) = oneReceivedPage
                ? (0, 0)
                : (LastReceivedRequestsPageDownloadedIndex, 1);
            (NoMoreReceivedRequestsToDownload, _sentPageAdded) = (true, true);
            // pages[..2] holds the two sent pages, the kind that later appends fetch in this case.
            RequestsPageLength = ServerPages.PageLengthOf(pages[..2], RequestsPageLength);
        }

        _imageDownloader.Load(friendshipRequestsList.Select(row => row.Avatar));
        PopulateList(LaidOutNext(), requestsScrollList.GetCursorPosition(), append: false);
        // Reached only when all four pages came, so a failed reload leaves the counter and the
        // time of the last opening as they were.
        Listener.DisableRequestsCounter();
        Settings.MarkOpened(ISettingsService.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    private void HandleListScroll(Vector2 position) =>
        AppendNext().Logged("Caught an exception while appending next auctions page to list: {0}").Forget();

    private async Task AppendNext()
    {
        var cursor = requestsScrollList.GetCursorPosition();
        // The sent index counts only once a sent page has been added, since until then the field
        // may hold the value of an earlier list. With 20 rows a page and received pages 0 to 3 in,
        // the limit is 20 * (0 + 3), row 60 of 80.
        var sentPages = _sentPageAdded ? LastSentRequestsPageDownloadedIndex : 0;
        if (
            requestsScrollList.CountDataElements() == 0
            || cursor < RequestsPageLength * (sentPages + LastReceivedRequestsPageDownloadedIndex)
            || ReceivedRequestsPageAppendInProgress
            || SentRequestsPageAppendInProgress
        )
            return;

        if (NoMoreReceivedRequestsToDownload)
            await AppendNextSentRequestsPageToList(shouldDownloadTwoPages: true);
        else
            await AppendNextReceivedRequestsPageToList();
    }

    private async Task AppendNextReceivedRequestsPageToList()
    {
        if (RequestsPageLength < 1 || ReceivedRequestsPageAppendInProgress)
            return;

        ReceivedRequestsPageAppendInProgress = true;
        var (cts, reload, p) = (Cts, _reloads, LastReceivedRequestsPageDownloadedIndex + 1);
        var friends = Service<IFriendsService>();
        var pair = await Task.WhenAll(
                friends.GetIncomingFriendshipRequests(p, cts),
                friends.GetIncomingFriendshipRequests(p + 1, cts)
            )
            .Wanted(cts);
        var (first, second) = (pair[0], pair[1]);
        if (reload != _reloads)
            return;

        // No received page is left, so the sent ones take over within the same append. The
        // received flag stays set meanwhile, until PopulateList or a reload clears it.
        if (first.Content is [])
        {
            NoMoreReceivedRequestsToDownload = true;
            await AppendNextSentRequestsPageToList(shouldDownloadTwoPages: true);
        }
        else if (second.Content is [])
        {
            // The last received page makes up one half of this step, so the sent side adds only
            // one page to it. PopulateList is not called here: the rows wait in
            // friendshipRequestsList until the sent step lays out both together.
            Add(ServerPages.RowsOf(first));
            (NoMoreReceivedRequestsToDownload, LastReceivedRequestsPageDownloadedIndex) = (true, p);
            await AppendNextSentRequestsPageToList(shouldDownloadTwoPages: false);
        }
        else
        {
            Add(ServerPages.RowsOf(first, second));
            PopulateList(LaidOutNext(), requestsScrollList.GetCursorPosition(), append: true);
            LastReceivedRequestsPageDownloadedIndex = p + 1;
        }
    }

    private async Task AppendNextSentRequestsPageToList(bool shouldDownloadTwoPages)
    {
        if (RequestsPageLength < 1 || SentRequestsPageAppendInProgress)
            return;

        SentRequestsPageAppendInProgress = true;
        // p is 0 for a list with no sent page yet, and otherwise follows the last one added: after
        // page 1 come 2 and 3.
        var (cts, reload, p) = (Cts, _reloads, _sentPageAdded ? LastSentRequestsPageDownloadedIndex + 1 : 0);
        var friends = Service<IFriendsService>();
        var pair = await Task.WhenAll(
                friends.GetOutgoingFriendshipRequests(p, cts),
                friends.GetOutgoingFriendshipRequests(p + 1, cts)
            )
            .Wanted(cts);
        var (first, second) = (pair[0], pair[1]);
        if (reload != _reloads)
            return;

        // Nothing sent is left. With shouldDownloadTwoPages false, a received page is still
        // waiting and has to be laid out, which also clears the flags; otherwise they stay set and
        // no further page is asked for until a reload.
        if (first.Content is [])
        {
            if (!shouldDownloadTwoPages)
                PopulateList(LaidOutNext(), requestsScrollList.GetCursorPosition(), append: true);
            return;
        }

        // When only one page is wanted, page p + 1 is dropped and the index stays at p, so the
        // next append fetches it again.
        if (shouldDownloadTwoPages)
            Add(ServerPages.RowsOf(first, second));
        else
            Add(ServerPages.RowsOf(first));
        (LastSentRequestsPageDownloadedIndex, _sentPageAdded) = (shouldDownloadTwoPages ? p + 1 : p, true);
        PopulateList(LaidOutNext(), requestsScrollList.GetCursorPosition(), append: true);
    }

    // A row that the server left empty has nothing to show, and keeps no place in the list.
    private void Add(params FriendshipRequestResponse?[]?[] pages) =>
        friendshipRequestsList.AddRange(pages.SelectMany(page => page ?? []).OfType<FriendshipRequestResponse>());

    /// <summary>The rows gained since the list was last laid out or appended to.</summary>
    private List<FriendshipRequestResponse> LaidOutNext()
    {
        // With 40 rows laid out and 20 added since, this takes rows 40 to 59 and moves the mark to
        // 60. Titles are not kept in friendshipRequestsList, so they do not shift it.
        var rows = friendshipRequestsList[_laidOut..];
        _laidOut = friendshipRequestsList.Count;
        return rows;
    }

    private void PopulateList(List<FriendshipRequestResponse>? rows, int cursor, bool append)
    {
        var display = AddSeparatorsToFriendsRequests(rows ?? []);
        var items = display
            .Select((row, i) => (IPoolData)new PoolData(i, row, height: 0, KindOf(row), row.IsSeparator))
            .ToList();
        if (append)
        {
            requestsScrollList.AppendData(items);
            (ReceivedRequestsPageAppendInProgress, SentRequestsPageAppendInProgress) = (false, false);
            return;
        }

        noRequestsLabel.SetActive(items.Count == 0);
        if (requestsScrollList.Object.IsActiveInHierarchy)
            requestsScrollList.SetupWithCursorPosition(items, OnSpawn, cursor);
    }

    /// <summary>
    /// The title test comes first, because a title also carries the IsSent of its group and would
    /// otherwise pass for a request.
    /// </summary>
    private static int KindOf(FriendshipRequestResponse row) =>
        row.IsSeparator ? TitleRow
        : row.IsSent ? SentRow
        : ReceivedRow;

    /// <summary>The rows, each group led by its title the first time it shows since the list was cleared.</summary>
    private List<FriendshipRequestResponse> AddSeparatorsToFriendsRequests(List<FriendshipRequestResponse> rows)
    {
        var display = new List<FriendshipRequestResponse>();
        foreach (var row in rows)
        {
            // titled refers to the field itself, so setting it is remembered across appends. First
            // rows of received R1, R2 and sent S1 become title, R1, R2, title, S1; a later S2 gets
            // no title.
            ref var titled = ref row.IsSent ? ref sentTitleAdded : ref receivedTitleAdded;
            if (!titled)
            {
                titled = true;
                display.Add(TitleOf(row.IsSent));
            }
            display.Add(row);
        }
        return display;
    }

    private static FriendshipRequestResponse TitleOf(bool isSent) =>
        new("", null, "", "", "", "", null, null, isSent, isSeparator: true);

    private void OnSpawn(PoolPrefab element, IPoolData item) =>
        FriendLists.Bind(element, item, HandleOnAvatarListClick, HandleOnDeclineAcceptRequest, _imageDownloader);

    private void HandleOnAvatarListClick(FriendshipRequestResponse row) => FriendLists.OpenProfile(row, TabIndex);

    /// <summary>
    /// An answer changes what the server's pages hold, so the list is begun anew. RefreshUI is
    /// called directly here, with no done callback of a swipe to run afterwards.
    /// </summary>
    private void HandleOnDeclineAcceptRequest()
    {
        ClearList();
        RefreshUI().Forget();
    }

    private void HandleOnSearchFloatingButtonClick() =>
        Popups.EnqueuePopup(
            PopupIdentifier.SearchFriendPopup,
            new SearchForFriendsPopup.Payload(ScreenIdentifier.Friends, TabIndex, _currentSearchValue)
        );
}
