/*
 * Runs the friends screen: it sets up the two tabs, opens the one that the payload names and puts
 * a number on the requests tab. Awake hands the tab data to the layout once; OnEnter then picks
 * the tab and starts the count in the background. The payload field remembers the current tab and
 * whether its list should reload, and is replaced whenever the tab changes. The count is set late,
 * after both request pages have come in.
 */
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The player's friends and friend requests, each on a tab. The tabs list and act; the screen counts new requests.</summary>
public sealed partial class FriendsScreen
    : MenuScreen,
        ListViewPagerTab.IListViewPagerTabListener,
        RequestsViewPagerTab.IRequestsViewPagerTabListener
{
    /// <summary>
    /// The order must match the tabs' TabIndex values, because Counter uses
    /// RequestsViewPagerTab.TabIndex as an index into this array.
    /// </summary>
    private readonly TabLayout.TabData[] tabsData =
    [
        new("friends.tab.list", ListViewPagerTab.Template),
        new("friends.tab.requests", RequestsViewPagerTab.Template)
        {
            additionalTabLayoutElementContent = AdditionalRequestsTabLayoutElementContent.Template,
        },
    ];

    private Payload? payload;

    public sealed class Payload : IScreenPayload
    {
        /// <param name="addedRemovedFriend">Not kept: the tab reloads whenever it is asked to.</param>
        public Payload(int tabIndex, bool shouldRefreshViewData, bool addedRemovedFriend) =>
            (TabIndex, ShouldRefreshViewData) = (tabIndex, shouldRefreshViewData);

        public int TabIndex { get; }

        /// <summary>Whether the tab reloads its list when it is entered.</summary>
        public bool ShouldRefreshViewData { get; set; }
    }

    /// <summary>
    /// With no payload yet, reading gives true, so that a tab loads its list, and writing does
    /// nothing.
    /// </summary>
    public bool ShouldRefreshData
    {
        get => payload?.ShouldRefreshViewData ?? true;
        set => payload?.ShouldRefreshViewData = value;
    }

    protected override IScreenPayload? MenuPayload => payload;

    protected override bool RefreshesMenuOnEnter => false;

    /// <summary>
    /// Null as long as the requests tab's button has no counter object, which is why callers use
    /// "?.".
    /// </summary>
    private AdditionalRequestsTabLayoutElementContent? Counter =>
        tabsData[RequestsViewPagerTab.TabIndex]
            .AdditionalTabLayoutElementContentGO.Value?.GetComponent<AdditionalRequestsTabLayoutElementContent>();

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        var cts = RenewCts();
        Track.Event("display_friend_screen");
        // The parameter hides the field of the same name, hence "this.payload". Entering without a
        // payload opens the friends list with a reload; a payload of another type leaves the field
        // as it was.
        switch (payload)
        {
            case Payload given:
                this.payload = given;
                break;
            case null:
                this.payload = new(ListViewPagerTab.TabIndex, shouldRefreshViewData: true, addedRemovedFriend: false);
                tabLayout.SelectTabByIndex(ListViewPagerTab.TabIndex, instantApply: true);
                break;
        }
        Drawer.ScreenPayload = payload;
        tabLayout.SelectTabByIndex(this.payload?.TabIndex ?? ListViewPagerTab.TabIndex, instantApply: false);
        GetRequests(cts).Forget();
        RefreshMenu(cts);
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        RenewCts();
        MemoryCleaner.Clean().Forget();
    }

    protected override void OnEnable()
    {
        toolbar.OnMenuButtonClick += HandleOnMenuButtonClick;
        tabLayout.OnViewPagerTabChanged += HandleOnViewPagerTabChanged;
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= HandleOnMenuButtonClick;
            tabLayout.OnViewPagerTabChanged -= HandleOnViewPagerTabChanged;
        });
    }

    private void HandleOnMenuButtonClick(object? sender, EventArgs args) => ToggleMenu();

    /// <summary>
    /// A fresh payload for the new tab, shared with the drawer, so that the remembered index
    /// follows the player's choice and the reload flag is true again.
    /// </summary>
    private void HandleOnViewPagerTabChanged(int index) =>
        Drawer.ScreenPayload = payload = new(index, shouldRefreshViewData: true, addedRemovedFriend: false);

    public void DisableRequestsCounter() => Counter?.SetCounter(0);

    protected override void Awake()
    {
        Drawer.Setup(ScreenIdentifier.Friends);
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        tabLayout.Setup(this, this, tabsData);
    }

    /// <summary>Counts the requests on the first two pages that came since the requests tab last listed them.</summary>
    private async Task GetRequests(CancellationTokenSource cts)
    {
        var friends = Service<IFriendsService>();
        // Both pages are requested before either is awaited, so the second does not wait for the
        // first. Page numbers start at 0.
        var pages = (
            First: friends.GetIncomingFriendshipRequests(0, cts),
            Second: friends.GetIncomingFriendshipRequests(1, cts)
        );
        var (first, second) = (await pages.First.Succeeded(cts), await pages.Second.Succeeded(cts));

        var requests = (first.Content ?? []).Concat(second.Content ?? []).ToList();
        if (requests.Count == 0)
            return;

        var lastOpened = Settings.LastOpened(ISettingsService.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP);
        // If the tab was last opened at 10:00, invitations of 9:50, 10:05 and 10:20 give 2. A null
        // entry compares as false and is not counted.
        var count = requests.Count(request => request?.InviteDate > lastOpened);
        // The counter is looked up after the wait, not before; if it does not exist by then,
        // nothing is set.
        await Wait.Frames(2, cts.Token);
        Counter?.SetCounter(count);
    }
}
