using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Screens.Leaderboards;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>Another player's holdings, as a list or on a map, from which the viewer can start an offer.</summary>
public sealed partial class LeaderboardsPlayerPortfolioScreen
    : ScreenCanvas,
        LeaderboardsPlayerPortfolioListView.ILeaderboardPortfolioListView,
        LeaderboardsPlayerPortfolioMapView.ILeaderboardPortfolioMapView
{
    private const float MapFadeSeconds = 0.3f;

    private PortfolioViewType _portfolioViewState = PortfolioViewType.LIST;
    private bool _addedOrRemovedFriend;
    private Payload? payload;

    public enum PortfolioViewType
    {
        LIST,
        MAP,
    }

    public List<PortfolioProperty> PortfolioProperties { get; } = [];
    public Dictionary<string, AuctionStats> AuctionsStats { get; private set; } = [];
    public Dictionary<string, LockedVenue> LockedVenues { get; private set; } = [];
    public bool CanSendOffersFromPortfolio { get; private set; }
    public bool IsOpeningOfferScreen { get; set; }
    public bool IsCompactModeActive => toolbar.IsCompactModeActive;
    public string? PlayerId => payload?.PlayerID;
    public bool IsPopulated { get; private set; }

    public bool IsOrwickAccount(string? playerId) => OtherPlayerProfileScreen.IsOrwickAccount(playerId);

    public void ExternalRefreshUI()
    {
        if (!swipeRefresh.IsRefreshing)
            swipeRefresh.RefreshProgrammatically();
    }

    public void SetMapButtonActive(bool active) => toolbar.SetMapButtonInteractable(active);

    public override void OnWillEnter(IScreenPayload? screenPayload)
    {
        base.OnWillEnter(screenPayload);
        IsPopulated = false;
        mapFade.SetActive(true);
        _addedOrRemovedFriend = false;
        HideView(_portfolioViewState);
        ActivateView(_portfolioViewState);
    }

    public override void OnEnter(IScreenPayload? screenPayload)
    {
        base.OnEnter(screenPayload);
        payload = KeepPayload(screenPayload, payload, ScreenTransition.SlideExit, inWords: true);
        if (payload is null)
            return;

        StartRoutine(async token =>
        {
            await Wait.Seconds(MapFadeSeconds, token);
            mapFade.SetActive(false);
        });
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        // The next visit opens on the list, where the compact button works.
        _portfolioViewState = PortfolioViewType.LIST;
        toolbar.SetCompactButtonInteractable(true);
        mapFade.SetActive(true);
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        ClearProperties();
        if (payload?.PlayerPosition is not null)
            Screens.SlideBackTo(
                ScreenIdentifier.Leaderboards,
                new LeaderboardsScreen.Payload(payload.LeaderboardTabIndexToGoBackTo, false, _addedOrRemovedFriend)
            );
        else
            Screens.SlideBackTo(
                payload?.ScreenToGoBackTo ?? ScreenIdentifier.Dashboard,
                payload?.ScreenToGoBackToPayload
            );
    }

    public void ClearProperties()
    {
        listView.ClearPropertiesList();
        PortfolioProperties.Clear();
    }

    protected override void Awake() => translatableScreenNameKey = TitleKey;

    protected override void Start() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        swipeRefresh.OnRefresh += HandleOnRefresh;
        toolbar.OnMapButtonClick += SwitchView;
        toolbar.OnCompactModeButtonClick += HandleOnCompactModeButtonClick;
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick;
            swipeRefresh.OnRefresh -= HandleOnRefresh;
            toolbar.OnMapButtonClick -= SwitchView;
            toolbar.OnCompactModeButtonClick -= HandleOnCompactModeButtonClick;
        });
    }

    private void HandleToolbarBackButtonClick(object? sender, EventArgs args) => OnBackButtonPress();

    // A pull in the first frames of the slide comes before the player to show, whose holdings cannot be asked for yet.
    private void HandleOnRefresh(Action done) =>
        ProfileParts.ReloadOnceShown(() => payload is not null, RefreshUI)(done);

    private void HandleOnCompactModeButtonClick(bool isCompact)
    {
        if (_portfolioViewState == PortfolioViewType.LIST)
            listView.ChangeCompactMode(isCompact);
    }

    private void HideView(PortfolioViewType view)
    {
        if (view == PortfolioViewType.MAP)
            mapView.Hide();
        else
            listView.Hide();
    }

    private async Task RefreshUI()
    {
        IsPopulated = false;
        var (cts, id) = (Cts, PlayerId);
        var friends = Service<ILeaderboardsService>()
            .GetPropertyLeaderboard(
                LeaderboardDropdownElementData.RankingNameToString(LeaderboardRankingName.Friends),
                cts
            );
        var vip = AssignVip();
        var auctions = Service<IMarketplaceService>().GetAllAuctionsStats(id, cts);
        var locks = Service<IOffersService>().GetLockedVenues(id, cts);
        await Task.WhenAll(friends, vip, auctions, locks);
        var friendsRanking = (await friends.Succeeded(cts)).Content;
        var auctionsStats = (await auctions.Succeeded(cts)).Content ?? [];
        (AuctionsStats, LockedVenues) = (auctionsStats, (await locks.Succeeded(cts)).Content ?? []);
        if (friendsRanking is null)
        {
            Popups.ShowInfo(Texts.Get("alert.message.error.getting.friends.list"));
            return;
        }

        if (_portfolioViewState == PortfolioViewType.MAP)
            await mapView.RefreshUI(cts);
        else
            await listView.RefreshUI(cts);
        IsPopulated = true;
    }

    /// <summary>Whether the viewer's own membership lets them make offers from another's portfolio.</summary>
    private async Task AssignVip()
    {
        var (vip, cts) = (Service<IVIPService>(), Cts);
        var (status, config) = (vip.GetVIPStatus(cts), vip.GetVIPConfig(cts));
        await Task.WhenAll(status, config);
        // Each failed answer is told, the status's first.
        var (statusFailed, configFailed) = ((await status).HandleFailure(), (await config).HandleFailure());
        if (statusFailed || configFailed)
            return;

        var tier = (await status).Content?.Tier ?? VipTier.Null;
        CanSendOffersFromPortfolio =
            tier != VipTier.Null
            && (await config).Content?.Tiers.GetValueOrDefault(tier)?.PortfolioOffer.Enabled == true;
    }

    private void SwitchView()
    {
        var isList = _portfolioViewState == PortfolioViewType.MAP;
        ActivateView(isList ? PortfolioViewType.LIST : PortfolioViewType.MAP);
        toolbar.SetCompactButtonInteractable(isList);
    }

    private void ActivateView(PortfolioViewType view)
    {
        if (view == PortfolioViewType.MAP)
        {
            listView.Hide();
            mapView.Show(this);
        }
        else
        {
            mapView.Hide();
            listView.Show(this);
        }
        _portfolioViewState = view;
        toolbar.ShowView(view);
    }
}
