/*
 * Hosts the three ranking tabs and decides which one opens and whether it must load anew. Awake
 * hands the tabs to the pager with the screen as their listener, so a tab that is entered reads
 * ShouldRefreshData and AddedRemovedFriend here, and both come from the stored payload. OnEnter
 * sets that payload before it selects the tab, and a change of tab replaces it.
 */
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Screens.Friends;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>The rankings by empire, property and land value, a tab each. A floating button searches for players.</summary>
public sealed partial class LeaderboardsScreen
    : MenuScreen,
        LeaderboardEmpireViewPagerTab.IEmpireViewPagerTabListener,
        PropertyViewPagerTab.IPropertyViewPagerTabListener,
        LandViewPagerTab.ILandViewPagerTabListener
{
    /// <summary>
    /// The order must match the TabIndex constants of the tab classes (0, 1, 2), because tabs are
    /// selected by their place in this array.
    /// </summary>
    private readonly TabLayout.TabData[] tabsData =
    [
        new("leaderboard.tab.empire", LeaderboardEmpireViewPagerTab.Template),
        new("leaderboard.tab.properties", PropertyViewPagerTab.Template),
        new("leaderboard.tab.lands", LandViewPagerTab.Template),
    ];

    private Payload? payload;

    public bool ShouldRefreshData
    {
        // Without a payload the answer is true, so a tab loads rather than staying empty; the
        // setter then does nothing.
        get => payload?.ShouldRefreshViewData ?? true;
        set => payload?.ShouldRefreshViewData = value;
    }

    public bool AddedRemovedFriend
    {
        get => payload?.AddedRemovedFriend ?? true;
        set => payload?.AddedRemovedFriend = value;
    }

    protected override IScreenPayload? MenuPayload => payload;

    protected override bool RefreshesMenuOnEnter => false;

    public override void OnEnter(IScreenPayload? screenPayload)
    {
        base.OnEnter(screenPayload);
        var cts = RenewCts();
        Track.Event("display_leaderboard");
        switch (screenPayload)
        {
            case Payload given:
                payload = given;
                break;
            case null:
                // Opened without a payload, the screen starts on the empire tab with a refresh
                // due, and jumps there without a transition.
                payload = new(LeaderboardEmpireViewPagerTab.TabIndex, true, false);
                tabLayout.SelectTabByIndex(LeaderboardEmpireViewPagerTab.TabIndex, instantApply: true);
                break;
        }
        Drawer.ScreenPayload = screenPayload;
        Toasts.ShowBottom(Texts.Get("leaderboard.message.android"), ttl: 2);
        tabLayout.SelectTabByIndex(payload?.TabIndex ?? 0, instantApply: false);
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
        addFriendButton.OnClick += HandleOnSearchFloatingButtonClick;
        tabLayout.OnViewPagerTabChanged += HandleOnViewPagerTabChanged;
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= HandleOnMenuButtonClick;
            addFriendButton.OnClick -= HandleOnSearchFloatingButtonClick;
            tabLayout.OnViewPagerTabChanged -= HandleOnViewPagerTabChanged;
        });
    }

    private void HandleOnMenuButtonClick(object? sender, EventArgs args) => ToggleMenu();

    /// <summary>
    /// The drawer and the screen share the new instance, so a flag changed through one is seen by
    /// the other.
    /// </summary>
    private void HandleOnViewPagerTabChanged(int index) => Drawer.ScreenPayload = payload = new(index, true, false);

    protected override void Awake()
    {
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        tabLayout.Setup(this, this, tabsData);
    }

    private void HandleOnSearchFloatingButtonClick() =>
        Popups.EnqueuePopup(
            PopupIdentifier.SearchFriendPopup,
            new SearchForFriendsPopup.Payload(ScreenIdentifier.Leaderboards, payload?.TabIndex ?? 0, "")
        );
}
