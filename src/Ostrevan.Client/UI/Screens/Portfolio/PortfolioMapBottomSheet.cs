using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>The cell of the holding whose pin was tapped.</summary>
public sealed class PortfolioMapBottomSheet : Component
{
    private readonly PortfolioCompactListElement portfolioListElement = PortfolioRows.Compact.Build();
    private readonly PortfolioCompactListElement portfolioListElementWithModifier =
        PortfolioRows.CompactWithBonus.Build();

    public bool IsShown => Object.IsActive;
    public PortfolioProperty? Holding { get; private set; }

    public static PortfolioMapBottomSheet Create()
    {
        var sheet = new PortfolioMapBottomSheet();
        return Ui.Lines(sheet.portfolioListElement, sheet.portfolioListElementWithModifier)
            .Named("PortfolioMapBottomSheet")
            .Pad(Ui.Margin, 0, Ui.Margin, 20)
            .Hidden()
            .Add(sheet);
    }

    /// <summary>Opens the sheet with the kind of cell that the holding needs, for the caller to fill.</summary>
    public IPortfolioListElement ShowCellFor(PortfolioProperty holding)
    {
        Holding = holding;
        Show();
        return ShowElementWithModifier(holding.PropertyBonus is not null);
    }

    public void Show()
    {
        if (!IsShown)
            SetActive(true);
    }

    /// <summary>The cell with the bonus badge, or the plain one.</summary>
    public IPortfolioListElement ShowElementWithModifier(bool showWithModifier)
    {
        portfolioListElementWithModifier.SetActive(showWithModifier);
        portfolioListElement.SetActive(!showWithModifier);
        return showWithModifier ? portfolioListElementWithModifier : portfolioListElement;
    }

    public void Hide()
    {
        if (IsShown)
            SetActive(false);
    }
}
