/*
 * Builds the category section by handing a two-column grid to the shared FilterSection layout,
 * which adds header, scrolling body and empty text. Fill puts its chips into chipsGrid, so Create
 * must come before Setup.
 */
namespace Ostrevan.Client.UI.Widgets.Filters;

public sealed partial class CategoriesFilterSection
{
    private SceneObject chipsGrid;

    /// <param name="maxHeight">In dp. More chips than fit in it scroll.</param>
    public static CategoriesFilterSection Create(float maxHeight = 280)
    {
        var section = new CategoriesFilterSection();
        return Layout(
                section,
                Glyph.Shape,
                "filter.categories",
                "CategoriesButton",
                Ui.Grid(2).As(out section.chipsGrid),
                "filter.no.categories",
                maxHeight
            )
            .Named("CategoriesFilterSection");
    }
}
