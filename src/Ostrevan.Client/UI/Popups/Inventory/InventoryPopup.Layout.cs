/*
 * Builds the inventory sheet: a scrolling grid of items and, over the same area, a note for an
 * empty inventory that starts hidden. Load later fills the grid, picks the height and decides
 * whether the note shows.
 */
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Popups.Inventory;

public sealed partial class InventoryPopup
{
    /// <summary>
    /// Load's item limits of 4, 8 and 12 are whole rows of this width, so they must change with it.
    /// </summary>
    private const int Columns = 4;

    // The scroll view's height by the rows of items it holds, in canvas units; beyond four rows it scrolls.
    private const float CONTENT_HEIGHT_ONE_ROW = 432;
    private const float CONTENT_HEIGHT_TWO_ROWS = 768;
    private const float CONTENT_HEIGHT_THREE_ROWS = 1104;
    /// <summary>
    /// Each further row adds 336: 432, 768, 1104, 1440.
    /// </summary>
    private const float CONTENT_HEIGHT_FOUR_ROWS = 1440;

    /// <summary>
    /// The starting height is divided by Ui.Dp, while Load assigns the same constants to
    /// FixedHeight undivided.
    /// </summary>
    [RegisterAs(PopupIdentifier.InventoryPopup)]
    public static readonly Template<InventoryPopup> Template = new(
        "InventoryPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("inventory.title", TextStyle.Heading),
                Ui.Overlay(
                    Ui.Scroll(Ui.Grid(Columns).As(out popup.grid))
                        .Height(CONTENT_HEIGHT_ONE_ROW / Ui.Dp)
                        .As(out popup.scrollView),
                    Ui.EmptyState(Glyph.BagPersonal, "inventory.empty").Hidden().As(out popup.noItemsNote)
                )
            )
    );

    private CustomScrollRect scrollView;
    private SceneObject grid;
    private SceneObject noItemsNote;
}
