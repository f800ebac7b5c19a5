/*
 * Defines the filter sheet for a portfolio, sortable by purchase date, value, shares or profit in
 * either direction. The base class's Sheet adds the search, the categories and the buttons, and
 * the base also tracks the choice and reports it. The one behaviour changed here is the order in
 * which clearing empties the search and the categories.
 */
using Ostrevan.Client.UI.Widgets.Inputs;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Popups.Filters;

/// <summary>The filter of a list of holdings, the player's own or another's.</summary>
public sealed class FilterAndSortPopupController : FilterAndSortPopup
{
    /// <summary>
    /// Sheet also stores the sorting elements in the base, which subscribes to them and marks the
    /// active option. A further element added here therefore needs no other wiring in this class.
    /// </summary>
    [RegisterAs(PopupIdentifier.PortfolioSortAndFilter)]
    public static readonly Template<FilterAndSortPopupController> Template = new(
        "PortfolioFilterAndSortPopup",
        popup =>
            popup.Sheet(
                SortingElement.Create(
                    Glyph.CalendarClock,
                    "portfolio.sort.purchase.date",
                    (SortOption.PurchaseDateAscending, "portfolio.sort.oldest.first"),
                    (SortOption.PurchaseDateDescending, "portfolio.sort.newest.first")
                ),
                SortingElement.Create(
                    Glyph.CashMultiple,
                    "portfolio.sort.value",
                    (SortOption.ValueAscending, "filter.lowest.first"),
                    (SortOption.ValueDescending, "filter.highest.first")
                ),
                SortingElement.Create(
                    Glyph.ChartPie,
                    "portfolio.sort.shares",
                    (SortOption.SharesAscending, "filter.fewest.first"),
                    (SortOption.SharesDescending, "filter.most.first")
                ),
                SortingElement.Create(
                    Glyph.TrendingUp,
                    "portfolio.sort.profit",
                    (SortOption.ProfitAscending, "filter.lowest.first"),
                    (SortOption.ProfitDescending, "filter.highest.first")
                )
            )
    );

    /// <summary>
    /// Runs inside the base's Clear, after the sort is reset and before Accept reports the choice.
    /// Both calls are needed, or Accept would send the old search or categories along with the
    /// cleared sort.
    /// </summary>
    protected override void ClearSearchAndCategories()
    {
        ClearCategories();
        ClearSearch();
    }
}
