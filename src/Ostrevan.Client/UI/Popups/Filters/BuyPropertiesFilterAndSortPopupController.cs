using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Inputs;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Popups.Filters;

/// <summary>The filter of a list of venues for sale.</summary>
public sealed class BuyPropertiesFilterAndSortPopupController : FilterAndSortPopup
{
    /// <summary>A list that this popup filters and sorts.</summary>
    public interface ISortAndFilter
    {
        /// <summary>Shows everything again, in the default order.</summary>
        void ResetFilters();
    }

    [RegisterAs(PopupIdentifier.BuyPropertiesSortAndFilter)]
    public static readonly Template<BuyPropertiesFilterAndSortPopupController> Template = new(
        "BuyPropertiesFilterAndSortPopup",
        popup =>
            popup.Sheet(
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
                )
            )
    );

    protected override string? ClearedSearch => null;

    /// <summary>The venues whose categories are offered, and the choice that their list has applied so far.</summary>
    public new sealed record Payload(
        ICategoryFilter[] Categories,
        List<string>? SelectedCategories,
        SortOption CurrentSortOption,
        string? CurrentSearchValue
    ) : FilterAndSortPopup.Payload(Categories, SelectedCategories, CurrentSortOption, CurrentSearchValue);
}
