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
        FilterSheet(
            this,
            Clear,
            Accept,
            SearchInputField.Create().As(out searchInputField),
            Ui.Lines([
                .. sortingElements = sortings,
                CategoriesFilterSection.Create(CategoriesHeight).As(out categoryFilter),
                below,
            ])
        );

    /// <summary>Every filter sheet of the game: its title, its sections, and Clear and Apply under them.</summary>
    public static SceneObject FilterSheet(IPopup popup, Action clear, Action accept, params Node?[] sections) =>
        Ui.SheetPopup(
            popup,
            Ui.Text("filter.title", TextStyle.Heading),
            [
                .. sections,
                Ui.Row(
                    Ui.QuietButton("filter.clear").Named("ClearButton").Grow().OnClick(clear),
                    Ui.PositiveButton("filter.apply").Named("AcceptButton").Grow().OnClick(accept)
                ),
            ]
        );
}
