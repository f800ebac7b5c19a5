using Ostrevan.Client.Models.Portfolio;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>A cell that shows a holding. It fetches nothing: its host fills it and listens.</summary>
public interface IPortfolioListElement
{
    event Action<PortfolioProperty>? OnElementClick;
    event Action<PortfolioProperty>? OnPaperworkTimeFinished;
    event Action<PortfolioProperty>? OnPaperworkShortened;
    event Action<PortfolioProperty>? OnMarketplaceAuctionTimeEnd;

    Button Button { get; }
    PortfolioProperty? Property { get; }

    /// <summary>Fills the cell at once; its hosts hear it from then on.</summary>
    void UpdateContent(PortfolioProperty portfolioProperty, PortfolioOptions options);
    void SetButtonInteractable(bool isInteractable);
    void ClearEventHandlers();
    void StopAnimations();
}
