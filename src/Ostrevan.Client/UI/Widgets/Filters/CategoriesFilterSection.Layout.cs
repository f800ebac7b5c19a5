namespace Ostrevan.Client.UI.Widgets.Filters;

public sealed partial class CategoriesFilterSection
{
    private SceneObject body;
    private SceneObject chipsGrid;
    private Label noCategoriesText;
    private Image arrowIcon;
    private Chip selectedCount;

    /// <param name="maxHeight">In dp. More chips than fit in it scroll.</param>
    public static CategoriesFilterSection Create(float maxHeight = 280)
    {
        var section = new CategoriesFilterSection();
        return Ui.Lines(
                Ui.Row(
                        Ui.Icon(Glyph.Shape, Role.Brand, 20),
                        Ui.Text("filter.categories").Grow(),
                        Ui.Badge(Role.Brand).Hidden().As(out section.selectedCount),
                        Ui.Icon(Glyph.ChevronLeft).As(out section.arrowIcon)
                    )
                    .Pad(4, 0)
                    .Height(Ui.TouchSize)
                    .Tappable()
                    .Named("CategoriesButton")
                    .OnClick(section.HandleArrow),
                Ui.Scroll(
                        Ui.Lines(
                            Ui.Grid(2).As(out section.chipsGrid),
                            Ui.Text("filter.no.categories", TextStyle.Hint)
                                .Centered()
                                .Hidden()
                                .As(out section.noCategoriesText)
                        )
                    )
                    .MaxHeight(maxHeight)
                    .AsObject(out section.body)
            )
            .Named("CategoriesFilterSection")
            .Add(section)
            .Set(_ => section.SetElementCollapsed(true));
    }
}
