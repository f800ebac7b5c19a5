using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>The cell of the holding whose pin was tapped.</summary>
public sealed class PortfolioMapBottomSheet : Component
{
    private readonly PortfolioCompactListElement _plainCell = PortfolioRows.Compact.Build();
    private readonly PortfolioCompactListElement _bonusCell = PortfolioRows.CompactWithBonus.Build();

    public bool IsShown => Object.IsActive;
    public PortfolioProperty? Holding { get; private set; }

    public static PortfolioMapBottomSheet Create()
    {
        var sheet = new PortfolioMapBottomSheet();
        return Ui.Lines(sheet._plainCell, sheet._bonusCell)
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
        _bonusCell.SetActive(showWithModifier);
        _plainCell.SetActive(!showWithModifier);
        return showWithModifier ? _bonusCell : _plainCell;
    }

    public void Hide()
    {
        if (IsShown)
            SetActive(false);
    }
}
