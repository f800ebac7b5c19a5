using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>
/// The friend requests, each group under its title: first those that others sent, to answer, then those that the
/// player sent, to take back. The sent ones follow once the received ones have all been loaded.
/// </summary>
public sealed class RequestsViewPagerTab : ViewPagerTab<RequestsViewPagerTab.IRequestsViewPagerTabListener>
{
    public const int TabIndex = 1;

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
                    .Set(button => button.OnClick += tab.HandleOnSearchFloatingButtonClick)
            )
    );

    private CustomObjectPool requestsScrollList = null!;
    private SceneObject noRequestsLabel = null!;
    private SwipeRefresh swipeRefresh = null!;
    private PageLoader<FriendshipRequestResponse?, GetFriendshipRequestsErrorCode>? _received;
    private PageLoader<FriendshipRequestResponse?, GetFriendshipRequestsErrorCode>? _sent;

    // Sent rows wait here while received pages remain to be shown above them.
    private List<FriendshipRequestResponse> _sentWaiting = [];
    private bool _receivedTitleAdded;
    private bool _sentTitleAdded;
    private int _sentStart;

    public interface IRequestsViewPagerTabListener : IViewPagerTabListener
    {
        bool ShouldRefreshData { get; set; }

        void DisableRequestsCounter();
    }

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
        swipeRefresh.ReleaseRefreshing();
    }

    protected override void Awake()
    {
        swipeRefresh.OnRefresh += done => HandlePull(done).Forget();
        requestsScrollList.ScrollRect.ValueChanged += _ => HandleListScroll().Forget();
    }

    private void ClearList()
    {
        (_receivedTitleAdded, _sentTitleAdded) = (false, false);
        requestsScrollList.Clear();
    }

    private Task HandlePull(Action done) => FriendLists.Pull(ClearList, RefreshUI, done);

    private async Task RefreshUI()
    {
        var cts = Cts;
        await FriendLists.BeforeReload();
        var friends = Service<IFriendsService>();
        var (sent, received) = (
            Pages(page => friends.GetOutgoingFriendshipRequests(page, cts), cts),
            Pages(page => friends.GetIncomingFriendshipRequests(page, cts), cts)
        );
        var (firstSent, firstReceived) = (sent.FetchFirst(), received.FetchFirst());
        await Task.WhenAll(firstSent, firstReceived);
        // The sent pages are weighed first, and only one failure is told of.
        if (
            sent.TakeFirst(await firstSent) is not { } sentRows
            || received.TakeFirst(await firstReceived) is not { } receivedRows
        )
            return;

        (_sent, _received) = (sent, received);
        ClearList();
        _sentWaiting = Filled(sentRows);
        var items = WithTitles(TakeSentOnceReceivedEnd(Filled(receivedRows)), shownBefore: 0);
        noRequestsLabel.SetActive(items.Count == 0);
        requestsScrollList.SetupWithCursorPosition(items, OnSpawn, 0);
        Listener.DisableRequestsCounter();
        Settings.MarkOpened(SettingsKeys.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    private async Task HandleListScroll()
    {
        if (_received is not { } received || _sent is not { } sent || requestsScrollList.CountDataElements() == 0)
            return;

        var cursor = requestsScrollList.GetCursorPosition();
        var fromSent = received.IsComplete;
        var more = fromSent
            ? Filled(await sent.LoadMore(cursor - _sentStart))
            : Filled(await received.LoadMore(cursor));
        // Pages that a reload has overtaken would repeat the rows that the reload pages in again.
        if (received != _received)
            return;

        if (!fromSent)
            more = TakeSentOnceReceivedEnd(more);
        if (more.Count > 0)
            requestsScrollList.AppendData(WithTitles(more, requestsScrollList.CountDataElements()));
    }

    private List<FriendshipRequestResponse> TakeSentOnceReceivedEnd(List<FriendshipRequestResponse> received)
    {
        if (_received?.IsComplete != true)
            return received;

        List<FriendshipRequestResponse> rows = [.. received, .. _sentWaiting];
        _sentWaiting = [];
        return rows;
    }

    /// <summary>The rows as list items, each group led by its title the first time it shows.</summary>
    private List<IPoolData> WithTitles(List<FriendshipRequestResponse> rows, int shownBefore)
    {
        var items = new List<IPoolData>();
        foreach (var row in rows)
        {
            ref var titled = ref row.IsSent ? ref _sentTitleAdded : ref _receivedTitleAdded;
            if (!titled)
            {
                titled = true;
                if (row.IsSent)
                    _sentStart = shownBefore + items.Count;
                items.Add(new PoolData<FriendshipRequestResponse>(TitleOf(row.IsSent), TitleRow));
            }
            items.Add(new PoolData<FriendshipRequestResponse>(row, row.IsSent ? SentRow : ReceivedRow));
        }
        return items;
    }

    private static FriendshipRequestResponse TitleOf(bool isSent) =>
        new("", null, "", "", "", "", null, null, isSent, isSeparator: true);

    private void OnSpawn(PoolPrefab element, IPoolData item) =>
        FriendLists.Bind(
            element,
            item,
            entry => FriendLists.OpenProfile(entry, TabIndex),
            HandleOnDeclineAcceptRequest
        );

    private void HandleOnDeclineAcceptRequest()
    {
        ClearList();
        RefreshUI().Forget();
    }

    private void HandleOnSearchFloatingButtonClick() =>
        Popups.EnqueuePopup(
            PopupIdentifier.SearchFriendPopup,
            new SearchForFriendsPopup.Payload(ScreenIdentifier.Friends, TabIndex, CurrentSearchValue: "")
        );

    private static PageLoader<FriendshipRequestResponse?, GetFriendshipRequestsErrorCode> Pages(
        Func<int, Task<HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendshipRequestsErrorCode>>> getPage,
        CancellationTokenSource cts
    ) => new(getPage, cts.Token);

    private static List<FriendshipRequestResponse> Filled(IEnumerable<FriendshipRequestResponse?> rows) =>
        [.. rows.OfType<FriendshipRequestResponse>()];
}
