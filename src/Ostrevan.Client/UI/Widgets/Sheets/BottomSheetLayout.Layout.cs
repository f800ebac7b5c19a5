/*
 * Builds the sheet's tree: a handle strip of fixed height above a scrolling content column that
 * takes the rest. The out arguments fill the fields below while the template runs, and the sizing
 * and drag code works through them. The panel is docked at the top of its area, the edge from
 * which Position is measured, and stays hidden until RecalculateSheetHeight activates and sizes
 * it.
 */
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Sheets;

public sealed partial class BottomSheetLayout
{
    /// <summary>Covers its parent, and shows nothing until it is set up.</summary>
    public static readonly Template<BottomSheetLayout> Template = new(
        "BottomSheetLayout",
        sheet =>
            Ui.Area(
                    Ui.Footer(
                            Ui.Area(Ui.SheetHandle().Pin(Anchor.Center))
                                .Named("HandleSection")
                                .Height(20)
                                .Touchable()
                                .As(out sheet.handle),
                            Ui.Scroll(Ui.Lines().Named("Content").As(out sheet.contentCointainer))
                                .Grow()
                                .As(out sheet.scrollRect)
                        )
                        .Named("SheetContent")
                        .Pad(0)
                        .Gap(0)
                        .Dock(Anchor.Top)
                        .Hidden()
                        .As(out sheet.sheetContent)
                )
                .Fill()
    );

    private SceneObject sheetContent;
    private SceneObject handle;
    private SceneObject contentCointainer;
    private CustomScrollRect scrollRect;
}
