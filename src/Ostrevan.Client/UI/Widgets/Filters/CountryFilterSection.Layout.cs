namespace Ostrevan.Client.UI.Widgets.Filters;

public sealed partial class CountryFilterSection
{
    private SceneObject body;
    private SceneObject rowsColumn;
    private Label noCountriesText;
    private Image arrowIcon;
    private Chip selectedCount;

    /// <param name="maxHeight">In dp. More rows than fit in it scroll.</param>
    public static CountryFilterSection Create(float maxHeight = 230)
    {
        var section = new CountryFilterSection();
        return Ui.Lines(
                Ui.Row(
                        Ui.Icon(Glyph.Earth, Role.Brand, 20),
                        Ui.Text("filter.countries").Grow(),
                        Ui.Badge(Role.Brand).Hidden().As(out section.selectedCount),
                        Ui.Icon(Glyph.ChevronLeft).As(out section.arrowIcon)
                    )
                    .Pad(4, 0)
                    .Height(Ui.TouchSize)
                    .Tappable()
                    .Named("CountriesButton")
                    .OnClick(section.HandleArrow),
                Ui.Scroll(
                        Ui.Lines(
                            Ui.Column().Gap(4).As(out section.rowsColumn),
                            Ui.Text("filter.no.countries", TextStyle.Hint)
                                .Centered()
                                .Hidden()
                                .As(out section.noCountriesText)
                        )
                    )
                    .MaxHeight(maxHeight)
                    .AsObject(out section.body)
            )
            .Named("CountryFilterSection")
            .Add(section)
            .Set(_ => section.SetElementCollapsed(true));
    }
}
