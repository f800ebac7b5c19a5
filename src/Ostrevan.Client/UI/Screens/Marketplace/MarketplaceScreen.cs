using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Widgets.Menu;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The share auctions: all listings, the player's own and those he bid on. Its tabs do the loading.</summary>
public sealed partial class MarketplaceScreen
    : MenuScreen,
        IAllAuctionsViewPagerTab,
        IMyListingsViewPagerTab,
        IMyBidsViewPagerTab
{
    public Action<bool>? OnChangeCompactMode { get; set; }
    public Payload? ScreenPayload { get; private set; }
    public MarketplaceToolbar Toolbar => toolbar;
    public bool IsCompactModeActive => toolbar.IsCompactModeActive;

    protected override IScreenPayload? MenuPayload => ScreenPayload;

    /// <summary>The side menu is read again once the tab has been chosen.</summary>
    protected override bool RefreshesMenuOnEnter => false;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        RenewCts();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        Track.Event("display_marketplace");
        Drawer.ScreenPayload = ScreenPayload = payload as Payload ?? new Payload();
        tabLayout.SelectTabByIndex((int)ScreenPayload.Tab, instantApply: false);
        RefreshMenu(Cts);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        toolbar.OnClickToolbarContextButton += CollapseNavigationDrawer;
        toolbar.OnMenuButtonClick += HandleMenuButtonClick;
        toolbar.OnMarketplaceCompactModeClick += HandleOnCompactModeChange;
        tabLayout.OnViewPagerTabChanged += HandleOnViewPagerTabChanged;
        WhenDeactivated(() =>
        {
            toolbar.OnClickToolbarContextButton -= CollapseNavigationDrawer;
            toolbar.OnMenuButtonClick -= HandleMenuButtonClick;
            toolbar.OnMarketplaceCompactModeClick -= HandleOnCompactModeChange;
            tabLayout.OnViewPagerTabChanged -= HandleOnViewPagerTabChanged;
        });
    }

    // The flags of a way back are for the tab entered with them, not for the next.
    private void HandleOnViewPagerTabChanged(int tabIndex)
    {
        // The menu, dragged open too, brings the player back to the tab now shown.
        Drawer.ScreenPayload = ScreenPayload = new((ScreenTab)tabIndex);
        toolbar.OnTabChanged(tabIndex);
    }

    private void HandleMenuButtonClick() => ToggleMenu();

    private void CollapseNavigationDrawer()
    {
        if (Drawer.State != NavigationDrawer.DrawerState.COLLAPSED)
            Drawer.Collapse();
    }

    private void HandleOnCompactModeChange(bool active) => OnChangeCompactMode?.Invoke(active);

    protected override void Awake()
    {
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        tabLayout.Setup(
            this,
            this,
            new("marketplace.tab.all", AllAuctionsViewPagerTab.Template),
            new("marketplace.tab.listings", MyListingsViewPagerTab.Template),
            new("marketplace.tab.bids", MyBidsViewPagerTab.Template)
        );
    }
}
