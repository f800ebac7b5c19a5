namespace Ostrevan.Client.UI.Popups.Inventory;

public sealed partial class InventoryPopup
{
    private const int Columns = 4;
    private const float OneRowHeight = 144;
    private const float FourRowsHeight = 480;

    [RegisterAs(PopupIdentifier.InventoryPopup)]
    public static readonly Template<InventoryPopup> Template = new(
        "InventoryPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("inventory.title", TextStyle.Heading),
                Ui.Overlay(
                    Ui.Scroll(Ui.Grid(Columns).As(out popup.grid)).MinHeight(OneRowHeight).MaxHeight(FourRowsHeight),
                    Ui.EmptyState(Glyph.BagPersonal, "inventory.empty").Hidden().As(out popup.noItemsNote),
                    Ui.Spinner().Pin(Anchor.Center).As(out popup.spinner)
                )
            )
    );

    private SceneObject grid;
    private SceneObject noItemsNote;
    private Loader spinner;
}
