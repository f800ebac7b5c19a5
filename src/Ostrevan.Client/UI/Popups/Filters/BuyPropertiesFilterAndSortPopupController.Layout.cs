/*
 * Builds the filter sheet for properties on sale: a search field, sorting by market value or by
 * shares sold, a category section, and buttons to clear or apply. The template creates the widgets
 * and stores them in the popup's fields while it builds the scene. The buttons only pass taps on
 * to Clear and Accept.
 */
using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Client.UI.Widgets.Inputs;
using static Ostrevan.Client.UI.Widgets.Inputs.SortingElement;

namespace Ostrevan.Client.UI.Popups.Filters;

public sealed partial class BuyPropertiesFilterAndSortPopupController
{
    [RegisterAs(PopupIdentifier.BuyPropertiesSortAndFilter)]
    public static readonly Template<BuyPropertiesFilterAndSortPopupController> Template = new(
        "BuyPropertiesFilterAndSortPopup",
        popup =>
        {
            // Assigned before the sheet is built, because the list of sections below spreads this
            // array and would fail on null. Each element pairs an ascending option with a
            // descending one.
            popup.sortingElements =
            [
                SortingElement.Create(
                    Glyph.CashMultiple,
                    "filter.sort.market.value",
                    (SortOption.ValueAscending, "filter.lowest.first"),
                    (SortOption.ValueDescending, "filter.highest.first")
                ),
                SortingElement.Create(
                    Glyph.ChartPie,
                    "filter.sort.shares.sold",
                    (SortOption.SharesAscending, "filter.fewest.first"),
                    (SortOption.SharesDescending, "filter.most.first")
                ),
            ];
            // The spread puts the sorting elements above the categories, in array order.
            return Ui.SheetPopup(
                popup,
                Ui.Text("filter.title", TextStyle.Heading),
                SearchInputField.Create().As(out popup.searchInputField),
                Ui.Lines([.. popup.sortingElements, CategoriesFilterSection.Create().As(out popup.categoryFilter)]),
                Ui.Row(
                    Ui.QuietButton("filter.clear").Named("ClearButton").Grow().OnClick(popup.Clear),
                    Ui.PositiveButton("filter.apply").Named("AcceptButton").Grow().OnClick(popup.Accept)
                )
            );
        }
    );

    /// <summary>
    /// These fields are null until the template has run.
    /// </summary>
    private SearchInputField searchInputField;
    private SortingElement[] sortingElements;
    private CategoriesFilterSection categoryFilter;
}
