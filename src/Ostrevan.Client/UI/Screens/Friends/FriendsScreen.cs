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
    private readonly TabLayout.TabData _requestsTab = new("friends.tab.requests", RequestsViewPagerTab.Template)
    {
        AdditionalTabLayoutElementContent = AdditionalRequestsTabLayoutElementContent.Template,
    };

    private Payload? _payload;

    /// <param name="ShouldRefreshViewData">Whether the tab reloads its list when it is entered.</param>
    public sealed record Payload(int TabIndex, bool ShouldRefreshViewData = true) : IScreenPayload;

    public bool ShouldRefreshData
    {
        get => _payload?.ShouldRefreshViewData ?? true;
        set => _payload = _payload is null ? null : _payload with { ShouldRefreshViewData = value };
    }

    protected override IScreenPayload? MenuPayload => _payload;

    private AdditionalRequestsTabLayoutElementContent? Counter =>
        _requestsTab.AdditionalTabLayoutElementContentGO.Value?.GetComponent<AdditionalRequestsTabLayoutElementContent>();

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        Track.Event("display_friend_screen");
        switch (payload)
        {
            case Payload given:
                _payload = given;
                break;
            case null:
                _payload = new(ListViewPagerTab.TabIndex);
                tabLayout.SelectTabByIndex(ListViewPagerTab.TabIndex, instantApply: true);
                break;
        }
        tabLayout.SelectTabByIndex(_payload?.TabIndex ?? ListViewPagerTab.TabIndex, instantApply: false);
        GetRequests(Cts).Forget();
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
        WhenDeactivated(() => toolbar.OnMenuButtonClick -= HandleOnMenuButtonClick);
    }

    private void HandleOnMenuButtonClick(object? sender, EventArgs args) => ToggleMenu();

    public void DisableRequestsCounter() => Counter?.SetCounter(0);

    protected override void Awake()
    {
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        tabLayout.Setup(this, this, new("friends.tab.list", ListViewPagerTab.Template), _requestsTab);
        tabLayout.OnViewPagerTabChanged += index => _payload = new(index);
    }

    /// <summary>Counts the requests on the first two pages that came since the requests tab last listed them.</summary>
    private async Task GetRequests(CancellationTokenSource cts)
    {
        var friends = Service<IFriendsService>();
        var pages = (
            First: friends.GetIncomingFriendshipRequests(0, cts),
            Second: friends.GetIncomingFriendshipRequests(1, cts)
        );
        var (first, second) = (await pages.First.Succeeded(cts), await pages.Second.Succeeded(cts));

        var requests = (first.Content ?? []).Concat(second.Content ?? []).OfType<FriendshipRequestResponse>();
        if (!requests.Any())
            return;

        var lastOpened = Settings.LastOpened(SettingsKeys.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP);
        var count = requests.Count(request => request.InviteDate > lastOpened);
        await Wait.Frames(2, cts.Token);
        Counter?.SetCounter(count);
    }
}
