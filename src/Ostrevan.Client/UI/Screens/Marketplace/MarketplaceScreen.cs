using Ostrevan.Client.Services.Analytics;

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

    public override void OnEnter(IScreenPayload? payload)
    {
        ScreenPayload = payload as Payload ?? new Payload();
        base.OnEnter(payload);
        Track.Event("display_marketplace");
        tabLayout.SelectTabByIndex((int)ScreenPayload.Tab, instantApply: false);
    }

    protected override void Awake()
    {
        tabLayout.Setup(
            this,
            this,
            new("marketplace.tab.all", AllAuctionsViewPagerTab.Template),
            new("marketplace.tab.listings", MyListingsViewPagerTab.Template),
            new("marketplace.tab.bids", MyBidsViewPagerTab.Template)
        );
        // The flags of a way back are for the tab entered with them, not for the next.
        tabLayout.OnViewPagerTabChanged += index =>
        {
            ScreenPayload = new((ScreenTab)index);
            toolbar.OnTabChanged(index);
        };
        toolbar.OnClickToolbarContextButton += () => Drawer.Collapse();
        toolbar.OnMarketplaceCompactModeClick += active => OnChangeCompactMode?.Invoke(active);
    }
}
