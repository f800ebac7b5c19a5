using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>The portfolio tab, as its list and its map both see it.</summary>
public interface IPortfolioView
{
    PortfolioOptions CellOptions { get; }

    /// <summary>Adds what the holdings' own pages do not tell: the offer lock, and any running auction.</summary>
    void Annotate(PortfolioProperty holding);
    void ExternalRefreshUI();
}

/// <summary>The portfolio tab, as its list sees it.</summary>
public interface IPortfolioListView : IPortfolioView
{
    /// <summary>Holdings on a server page: 0 until learned, and below 1 no further page is asked for.</summary>
    int PortfolioPageLength { get; set; }

    /// <summary>The last server page loaded.</summary>
    int LastPortfolioPageDownloadedIndex { get; set; }

    /// <summary>While set, no further pages are asked for.</summary>
    bool NextPageAppendInProgress { get; set; }

    bool IsCompactModeActive { get; }
}

/// <summary>The portfolio tab, as its map sees it.</summary>
public interface IPortfolioMapView : IPortfolioView
{
    /// <summary>The player's VIP tier, for the tapped holding's cell.</summary>
    VipTier VipTier { get; }

    /// <summary>What each VIP tier gives, for the tapped holding's cell.</summary>
    VIPConfig? VipTiers { get; }

    /// <summary>Whether the buttons between the list and the map can be tapped.</summary>
    void SetInteractive(bool active);
}

/// <summary>One of the two ways in which the tab shows the holdings.</summary>
public abstract class PortfolioView<TListener> : View
    where TListener : IPortfolioView
{
    /// <summary>Given at creation, and again by each <c>Show</c>.</summary>
    public required TListener _portfolioViewListener { protected get; set; }

    /// <summary>Fills the cell, and only then hears it: a countdown that has ended already asks for no reload.</summary>
    protected void Fill(IPortfolioListElement cell, PortfolioProperty holding, PortfolioOptions options)
    {
        cell.UpdateContent(holding, options);
        cell.ClearEventHandlers();
        cell.OnElementClick += PortfolioListElement_OnElementClick;
        cell.OnPaperworkTimeFinished += PortfolioListElement_OnPaperworkTimeFinished;
        cell.OnMarketplaceAuctionTimeEnd += PortfolioListElement_OnMarketplaceAuctionTimeEnd;
    }

    private static void PortfolioListElement_OnElementClick(PortfolioProperty holding) =>
        Screens.SlideTo(
            ScreenIdentifier.PropertyCard,
            new PropertyCardScreenCanvas.ScreenPayload(holding, holding.IsOfferLocked, ScreenIdentifier.Dashboard)
        );

    private void PortfolioListElement_OnPaperworkTimeFinished(PortfolioProperty holding) =>
        _portfolioViewListener.ExternalRefreshUI();

    private void PortfolioListElement_OnMarketplaceAuctionTimeEnd(PortfolioProperty holding) =>
        _portfolioViewListener.ExternalRefreshUI();
}
