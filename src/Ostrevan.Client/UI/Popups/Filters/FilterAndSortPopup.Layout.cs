using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Popups.Filters;

public abstract partial class FilterAndSortPopup
{
    private const float CategoriesHeight = 230;

    private SearchInputField searchInputField;
    private SortingElement[] sortingElements;
    private CategoriesFilterSection categoryFilter;

    protected SceneObject Sheet(params SortingElement[] sortings) => Sheet(null, sortings);

    /// <param name="below">A further section, under the categories.</param>
    protected SceneObject Sheet(Node? below, params SortingElement[] sortings) =>
        Ui.SheetPopup(
            this,
            Ui.Text("filter.title", TextStyle.Heading),
            SearchInputField.Create().As(out searchInputField),
            Ui.Lines([
                .. sortingElements = sortings,
                CategoriesFilterSection.Create(CategoriesHeight).As(out categoryFilter),
                below,
            ]),
            Ui.Row(
                Ui.QuietButton("filter.clear").Named("ClearButton").Grow().OnClick(Clear),
                Ui.PositiveButton("filter.apply").Named("AcceptButton").Grow().OnClick(Accept)
            )
        );
}
