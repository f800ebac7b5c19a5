/*
 * Builds the widgets of a sold-out venue's screen and registers the template under the screen's
 * identifier. The build stores two labels in fields, and RefreshUI fills them once the venue, its
 * owners and the player's holding have loaded.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyShares;

public sealed partial class BuyPropertiesViewShareholdersScreen
{
    [RegisterAs(ScreenIdentifier.BuyPropertiesViewShareholders)]
    public static readonly Template<BuyPropertiesViewShareholdersScreen> Template = new(
        "BuyPropertiesViewShareholdersScreen",
        screen =>
            screen.Layout(
                new BuyPropertiesViewShareholdersToolbar(),
                "view.shareholders.title",
                PropertyInfoCard.Create(
                    Ui.Stat("market.value", Ui.Label(TextStyle.Figure).As(out screen.propertyValueText))
                ),
                [
                    Ui.Card(
                        Ui.Row(
                                Ui.SoftDisc(Glyph.Handshake),
                                Ui.Text("view.shareholders.sold.out", TextStyle.Hint).Grow().As(out screen.soldOutText)
                            )
                            .Gap(10)
                    ),
                ]
            )
    );

    /// <summary>
    /// ClearAboveOwners empties it, so one venue's value does not stand while the next loads.
    /// </summary>
    private Label propertyValueText;
    /// <summary>
    /// Reads all-yours instead of sold-out once the player's shares reach the venue's full count.
    /// </summary>
    private Label soldOutText;
}
