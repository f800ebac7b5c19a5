using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Popups.Filters;

public abstract partial class FilterAndSortPopup
{
    private const float CategoriesHeight = 230;

    /// <summary>What an open section leaves free at the top of the screen, in dp.</summary>
    public const float ViewportMargin = 30;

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

    /// <summary>
    /// The height, in dp, that a section of the sheet may take when it opens: the room that the sheet, with every
    /// section closed, leaves above it on the screen. Read once the sheet has been laid out.
    /// </summary>
    public static float ViewportHeight(Popup popup, Component section)
    {
        var sheet = section.Object;
        while (sheet.Parent is { } parent && parent != popup.Object)
            sheet = parent;
        return Math.Max((popup.Object.Rect.Height - sheet.Rect.Height) / Ui.Dp, ViewportMargin);
    }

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
