using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>The portfolio tab, as its list and its map see it.</summary>
public interface IPortfolioView
{
    bool IsCompactModeActive { get; }
    PortfolioOptions CellOptions { get; }

    /// <summary>Adds what the holdings' own pages do not tell: the offer lock, and any running auction.</summary>
    void Annotate(PortfolioProperty holding);
    void ExternalRefreshUI();

    /// <summary>Whether the buttons between the list and the map can be tapped.</summary>
    void SetInteractive(bool active);
}

/// <summary>One of the two ways in which the tab shows the holdings.</summary>
public abstract class PortfolioView : View
{
    public required IPortfolioView Tab { protected get; init; }

    protected void Fill(IPortfolioListElement cell, PortfolioProperty holding, PortfolioOptions options)
    {
        cell.ClearEventHandlers();
        cell.OnElementClick += OpenCard;
        cell.OnPaperworkTimeFinished += _ => Tab.ExternalRefreshUI();
        cell.OnMarketplaceAuctionTimeEnd += _ => Tab.ExternalRefreshUI();
        cell.UpdateContent(holding, options);
    }

    private static void OpenCard(PortfolioProperty holding) =>
        Screens.SlideTo(
            ScreenIdentifier.PropertyCard,
            new PropertyCardScreenCanvas.ScreenPayload(holding, holding.IsOfferLocked, ScreenIdentifier.Dashboard)
        );
}
