using System.Numerics;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>Another player's holdings, two pages at a time, in the viewer's sort order, categories and search.</summary>
public sealed partial class LeaderboardsPlayerPortfolioListView : View
{
    private static readonly PortfolioOptions CellOptions = new()
    {
        HideMarketplace = true,
        ShowPaperworkWithoutButtons = true,
    };

    private readonly PortfolioQuery _query = new();
    private PageLoader<PortfolioProperty, GetPortfolioErrorCode>? _pages;
    private ILeaderboardPortfolioListView? _portfolioViewListener;
    private PortfolioOfferFlow? _offers;
    private CancellationTokenSource? _cts;

    public interface ILeaderboardPortfolioListView : IPortfolioOfferHost
    {
        List<PortfolioProperty> PortfolioProperties { get; }
        bool IsCompactModeActive { get; }
        Dictionary<string, AuctionStats> AuctionsStats { get; }
        Dictionary<string, LockedVenue> LockedVenues { get; }
        void ExternalRefreshUI();
    }

    public void Show(ILeaderboardPortfolioListView host)
    {
        (_portfolioViewListener, _offers) = (host, _portfolioViewListener == host ? _offers : new(host));
        content.SetActive(true);
        host.IsOpeningOfferScreen = false;
        PopulateList();
    }

    public void Hide() => content.SetActive(false);

    /// <summary>The first two pages, afresh: paging starts over with them.</summary>
    public async Task RefreshUI(CancellationTokenSource cts)
    {
        if (_portfolioViewListener is not { } host)
            return;

        _cts = cts;
        var (portfolio, options) = (Service<IPortfolioService>(), _query.GatherPortfolioOptions());
        var pages = new PageLoader<PortfolioProperty, GetPortfolioErrorCode>(
            page => portfolio.GetPortfolio(page, host.PlayerId, options, cts),
            cts.Token
        );
        var first = pages.LoadFirst();
        await Task.WhenAll(first, _query.LoadCategories(portfolio.GetPortfolioCategoryCounts(host.PlayerId, cts)));
        if (await first is not { } holdings)
            return;

        _pages = pages;
        host.PortfolioProperties.Clear();
        host.PortfolioProperties.AddRange(holdings);
        PopulateList();
    }

    public void ChangeCompactMode(bool isCompact)
    {
        PopulateList();
        if (_portfolioViewListener?.PortfolioProperties is [])
            _portfolioViewListener.ExternalRefreshUI();
    }

    /// <summary>Empties the list; a page still on its way is dropped with it.</summary>
    public void ClearPropertiesList()
    {
        _pages = null;
        scrollList.Clear();
    }

    protected override void OnEnable()
    {
        floatingActionButton.OnClick += OpenSortAndFilter;
        scrollList.ScrollRect.ValueChanged += CheckPaging;
        WhenDeactivated(() =>
        {
            floatingActionButton.OnClick -= OpenSortAndFilter;
            scrollList.ScrollRect.ValueChanged -= CheckPaging;
            _query.ClearSearch();
        });
    }

    private void OpenSortAndFilter() => _query.Edit(() => _portfolioViewListener?.ExternalRefreshUI());

    private void CheckPaging(Vector2 position) => AppendNextPortfolioPageToList().Forget();

    private void PopulateList()
    {
        if (_portfolioViewListener is not { } host)
            return;

        noProperties.SetActive(host.PortfolioProperties is []);
        scrollList.SetupWithCursorPosition(
            ToRows(host.PortfolioProperties),
            (cell, row) => Fill((IPortfolioListElement)cell, ((PoolData<PortfolioProperty>)row).Value),
            scrollList.GetCursorPosition()
        );
    }

    /// <summary>A running auction gets its row, though the cell itself leaves the auction out.</summary>
    private List<PoolData<PortfolioProperty>> ToRows(IEnumerable<PortfolioProperty> holdings)
    {
        var host = _portfolioViewListener!;
        var rowOptions = CellOptions with { HideMarketplace = false };
        return
        [
            .. holdings.Select(holding =>
            {
                holding.IsOfferLocked = host.LockedVenues.ContainsKey(holding.ID);
                if (host.AuctionsStats.GetValueOrDefault(holding.ID) is { } auction)
                    holding.MarketplaceDetails = new(
                        auction.EndDate,
                        auction.HighestBid,
                        auction.NumBids,
                        auction.Shares
                    );
                return PortfolioRows.RowFor(holding, rowOptions, host.IsCompactModeActive);
            }),
        ];
    }

    private void Fill(IPortfolioListElement cell, PortfolioProperty holding)
    {
        cell.UpdateContent(holding, CellOptions);
        cell.ClearEventHandlers();
        // The viewer's own holdings are not offered to the viewer.
        if (Service<IUserProfileService>().ID != _portfolioViewListener?.PlayerId && _cts is { } cts)
            cell.OnElementClick += tapped => _offers?.Open(tapped, cts).Forget();
    }

    private async Task AppendNextPortfolioPageToList()
    {
        if (_pages is not { } pages || _portfolioViewListener is not { } host)
            return;

        await AppendPage(pages, host).Logged("Caught an exception while appending next auctions page to list: {0}");
    }

    private async Task AppendPage(
        PageLoader<PortfolioProperty, GetPortfolioErrorCode> pages,
        ILeaderboardPortfolioListView host
    )
    {
        if (await pages.LoadMore(scrollList.GetCursorPosition()) is not [_, ..] more || pages != _pages)
            return;

        host.PortfolioProperties.AddRange(more);
        scrollList.AppendData(ToRows(more));
    }
}
