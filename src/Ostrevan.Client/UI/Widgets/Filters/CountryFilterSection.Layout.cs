/*
 * Builds the country section by handing a column to the shared FilterSection layout. Setup puts
 * its rows into rowsColumn, so Create must come first. With no emptyKey, an empty list shows no
 * message.
 */
namespace Ostrevan.Client.UI.Widgets.Filters;

public sealed partial class CountryFilterSection
{
    private SceneObject rowsColumn;

    /// <param name="maxHeight">In dp. More rows than fit in it scroll.</param>
    public static CountryFilterSection Create(float maxHeight = 230)
    {
        var section = new CountryFilterSection();
        return Layout(
                section,
                Glyph.Earth,
                "filter.countries",
                "CountriesButton",
                Ui.Column().Gap(4).As(out section.rowsColumn),
                emptyKey: null,
                maxHeight
            )
            .Named("CountryFilterSection");
    }
}
