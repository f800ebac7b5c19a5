using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Screens.Friends;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>The rankings by empire, property and land value, a tab each. A floating button searches for players.</summary>
public sealed partial class LeaderboardsScreen
    : MenuScreen,
        LeaderboardEmpireViewPagerTab.IEmpireViewPagerTabListener,
        PropertyViewPagerTab.IPropertyViewPagerTabListener,
        LandViewPagerTab.ILandViewPagerTabListener
{
    private Payload? payload;

    public bool ShouldRefreshData
    {
        get => payload?.ShouldRefreshViewData ?? true;
        set => payload = payload is null ? null : payload with { ShouldRefreshViewData = value };
    }

    public bool AddedRemovedFriend
    {
        get => payload?.AddedRemovedFriend ?? true;
        set => payload = payload is null ? null : payload with { AddedRemovedFriend = value };
    }

    protected override IScreenPayload? MenuPayload => payload;

    public override void OnEnter(IScreenPayload? screenPayload)
    {
        base.OnEnter(screenPayload);
        Track.Event("display_leaderboard");
        switch (screenPayload)
        {
            case Payload given:
                payload = given;
                break;
            case null:
                payload = new(LeaderboardEmpireViewPagerTab.TabIndex, true, false);
                tabLayout.SelectTabByIndex(LeaderboardEmpireViewPagerTab.TabIndex, instantApply: true);
                break;
        }
        Toasts.ShowBottom(Texts.Get("leaderboard.message.android"), ttl: 2);
        tabLayout.SelectTabByIndex(payload?.TabIndex ?? 0, instantApply: false);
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

    protected override void Awake()
    {
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        tabLayout.Setup(
            this,
            this,
            new("leaderboard.tab.empire", LeaderboardEmpireViewPagerTab.Template),
            new("leaderboard.tab.properties", PropertyViewPagerTab.Template),
            new("leaderboard.tab.lands", LandViewPagerTab.Template)
        );
        tabLayout.OnViewPagerTabChanged += index => payload = new(index, true, false);
    }

    private void HandleOnSearchFloatingButtonClick() =>
        Popups.EnqueuePopup(
            PopupIdentifier.SearchFriendPopup,
            new SearchForFriendsPopup.Payload(ScreenIdentifier.Leaderboards, payload?.TabIndex ?? 0, "")
        );
}
