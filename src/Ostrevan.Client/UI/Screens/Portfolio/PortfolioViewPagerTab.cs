/*
 * Switches between the list and the map and reloads the data they share. Refreshes go through the
 * swipe control: ExternalRefreshUI starts it in code, its OnRefresh event runs Refresh, and that
 * runs RefreshUI. There the shared requests run side by side, their results are stored in the
 * properties, and the view on show then reloads. That order matters, because CellOptions and
 * Annotate give the views what the properties hold at that moment. Refresh and OnExit both renew
 * the cancellation source under which a running refresh works.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Popups.Skills;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>The home screen's first tab. It loads what its list and its map share, then has the one on show reload.</summary>
public sealed partial class PortfolioViewPagerTab
    : ViewPagerTab<PortfolioViewPagerTab.IPortfolioViewPagerTabListener>,
        IPortfolioListView,
        IPortfolioMapView
{
    private const int RefreshDelayMilliseconds = 200;

    /// <summary>
    /// Set only by ShowMap. OnExit puts it back to LIST, so a tab that is entered again opens on
    /// the list.
    /// </summary>
    private PortfolioViewType _portfolioViewState = PortfolioViewType.LIST;

    public enum PortfolioViewType
    {
        LIST,
        MAP,
    }

    public interface IPortfolioViewPagerTabListener : IViewPagerTabListener
    {
        Action<bool>? OnChangeCompactMode { get; set; }
        bool IsCompactModeActive { get; }
        ScrollRectHelper ScrollRectHelper { get; }

        /// <summary>Shows or hides the ground behind the pages, which would cover a map.</summary>
        void SetMaskGraphicActive(bool active);
        void SetCompactButtonInteractable(bool active);
    }

    /// <summary>
    /// False from the start of a refresh until its very last step, so a refresh that fails or is
    /// cancelled leaves it false.
    /// </summary>
    public bool IsPopulated { get; private set; }

    // The list's paging, which lasts as long as the tab.
    public int PortfolioPageLength { get; set; }
    public int LastPortfolioPageDownloadedIndex { get; set; }
    public bool NextPageAppendInProgress { get; set; }

    /// <summary>The player's own listings, by venue.</summary>
    public Dictionary<string, AuctionStats>? AuctionsStats { get; private set; }

    /// <summary>The player's venues that take no offers.</summary>
    public Dictionary<string, LockedVenue>? LockedVenues { get; private set; }
    public VipTier VipTier { get; private set; }
    public VIPConfig? VipTiers { get; private set; }
    public bool IsCompactModeActive => Listener.IsCompactModeActive;
    /// <summary>
    /// Built anew at each read: the cash tank's state is the current one, while the VIP values are
    /// those of the last refresh that got as far as storing them.
    /// </summary>
    public PortfolioOptions CellOptions =>
        new()
        {
            IsCashTankFull = Service<IUserProfileService>().IsCashTankFull,
            VipTier = VipTier,
            VIPConfig = VipTiers,
        };

    private bool IsMapShown => _portfolioViewState == PortfolioViewType.MAP;

    public override void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        base.Setup(viewPagerTabInterface, screenCallbackListener, index);
        // Compact mode reaches the list only through this event; with another kind of listener the
        // list is never told of it.
        if (viewPagerTabInterface is IPortfolioViewPagerTabListener listener)
            listener.OnChangeCompactMode += listView.ChangeCompactMode;
        else
            Log.Error("Invalid IViewPagerTabListener interface.");
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Track.Event("display_portfolio");
        // Entering repeats the whole switch, since it also sets the listener's scrolling and mask
        // and hands the view its listener.
        ShowMap(IsMapShown);
        // Holds while Iaps is null or its bundles are null or empty; once there is at least one
        // bundle, this step is skipped.
        if (balanceFrame.Iaps is not { bundles: [_, ..] })
            balanceFrame.SetUpButtons();
        ExternalRefreshUI();
    }

    public override void OnExit()
    {
        base.OnExit();
        // Leaving with the map up would keep the listener's scrolling blocked and its mask hidden,
        // so the list's state is restored first.
        ShowMap(false);
        listView.StopAnimations();
        // A refresh still under way holds the earlier source. The swipe control is then released
        // here instead of waiting for that refresh to report its end.
        RenewCts();
        swipeRefresh.ReleaseRefreshing();
    }

    public void ExternalRefreshUI()
    {
        // Entering the tab refreshes it, so what happens while it is away can wait for that.
        if (IsOnShow)
            swipeRefresh.RefreshProgrammatically();
    }

    public void SetInteractive(bool active)
    {
        listView.SetInteractive(active);
        mapView.SetInteractive(active);
    }

    /// <summary>
    /// Both lookups go by the holding's ID. Before the locks are loaded a holding counts as
    /// unlocked, and one without a running auction keeps the MarketplaceDetails it has. The views
    /// therefore get full answers only after RefreshUI has stored the dictionaries.
    /// </summary>
    public void Annotate(PortfolioProperty holding)
    {
        holding.IsOfferLocked = LockedVenues?.ContainsKey(holding.ID) == true;
        if (AuctionsStats?.GetValueOrDefault(holding.ID) is { } auction)
            holding.MarketplaceDetails = new(auction.EndDate, auction.HighestBid, auction.NumBids, auction.Shares);
    }

    protected override void Awake()
    {
        swipeRefresh.OnRefresh += done => Refresh(done).Forget();
        listView.OnClickMapButton += () =>
        {
            // A repeated tap is ignored, so scrolling is not blocked a second time.
            if (IsMapShown)
                return;

            ShowMap(true);
            // The compact button stays off while the map is up; ReturnToList turns it on again.
            Listener.SetCompactButtonInteractable(false);
        };
        mapView.OnClickListButton += ReturnToList;
        SkillOffers.Follow(topFrameController, ExternalRefreshUI);
    }

    /// <summary>
    /// The listener's scrolling is blocked and its mask hidden for as long as the map is up, and
    /// both come back with the list. The state is set first, as it decides which view a refresh
    /// reloads. The outgoing view is hidden before the other is shown.
    /// </summary>
    private void ShowMap(bool isShown)
    {
        _portfolioViewState = isShown ? PortfolioViewType.MAP : PortfolioViewType.LIST;
        if (isShown)
        {
            Listener.ScrollRectHelper.BlockScroll();
            Listener.SetMaskGraphicActive(false);
            listView.Hide();
            mapView.Show(this);
        }
        else
        {
            Listener.ScrollRectHelper.UnblockScroll();
            Listener.SetMaskGraphicActive(true);
            mapView.Hide();
            listView.Show(this);
            balanceFrame.SetUpButtons();
        }
    }

    private void ReturnToList()
    {
        if (!IsMapShown)
            return;

        ShowMap(false);
        Listener.SetCompactButtonInteractable(true);
    }

    private async Task Refresh(Action done)
    {
        listOverlay.SetActive(true);
        IsPopulated = false;
        // This refresh gets a source of its own, which is passed to each request and to the view's
        // reload, so one cancellation reaches them all.
        await RefreshUI(RenewCts()).Logged(ViewRequests.RefreshFailureAsLogged);
        done();
    }

    private async Task RefreshUI(CancellationTokenSource cts)
    {
        // The wait watches the token, so a refresh cancelled within these 200 ms ends before it
        // sends a request.
        await Wait.Milliseconds(RefreshDelayMilliseconds, cts.Token);
        // All six requests start before the first is awaited, so the wait lasts as long as the
        // slowest one and not as long as their sum.
        var limits = Service<IPortfolioService>().GetAssetsLimits(cts);
        var vipStatus = Service<IVIPService>().GetVIPStatus(cts);
        var vipConfig = Service<IVIPService>().GetVIPConfig(cts);
        var auctions = Service<IMarketplaceService>().GetAllAuctionsStats(null, cts);
        var locks = Service<IOffersService>().GetLockedVenues(null, cts);
        var balance = Service<IUserProfileService>().GetPlayerBalance(cts);
        await Task.WhenAll(limits, vipStatus, vipConfig, auctions, locks, balance);
        // Results are unpacked into locals before a property is set. If one of these lines throws,
        // the views keep the earlier shared data as a whole instead of a mix of old and new.
        var limit = (await limits.Succeeded(cts)).Content;
        // A status without content counts as VipTier.Null.
        var tier = (await vipStatus.Succeeded(cts)).Content?.Tier ?? VipTier.Null;
        var tiers = (await vipConfig.Succeeded(cts)).Content;
        var auctionsStats = (await auctions.Succeeded(cts)).Content;
        var lockedVenues = (await locks.Succeeded(cts)).Content;
        await balance.SucceededUnlessAborted(cts);

        (AuctionsStats, LockedVenues) = (auctionsStats, lockedVenues);
        (VipTier, VipTiers) = (tier, tiers);
        Listener.SetCompactButtonInteractable(!IsMapShown);
        // Has to follow the assignments above, because the view fills its cells from them. Only
        // the view on show reloads. The steps below wait for it, so the overlay stays until the
        // new holdings are in place.
        await (IsMapShown ? mapView.RefreshUI(cts) : listView.RefreshUI(cts)).Wanted(cts);

        topFrameController.UpdateContent(limit);
        listOverlay.SetActive(false);
        IsPopulated = true;
    }
}
