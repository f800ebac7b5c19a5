/*
 * Builds the controls of the ticket purchase question and hands them to the popup's fields. Setup
 * puts the ticket's own prefab in the area and writes the question into the label, while OnEnable
 * subscribes to the two buttons.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Widgets.Tickets;

namespace Ostrevan.Client.UI.Popups.Shop;

public sealed partial class TicketPurchaseConfirmationPopup
{
    /// <summary>
    /// Neither button gets a click handler here, so a tap only reaches the popup's events, and
    /// closing is left to whoever listens, as Confirm does.
    /// </summary>
    [RegisterAs(PopupIdentifier.TicketPurchaseConfirmation)]
    public static readonly Template<TicketPurchaseConfirmationPopup> Template = new(
        "TicketPurchaseConfirmationPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.Area().Named("TicketContent").Size(150, 96).As(out popup.ticketContent),
                Ui.Text("ticket.purchase.title", TextStyle.Heading).Centered(),
                Ui.Label(TextStyle.Hint).Centered().Named("Label").As(out popup.labelText),
                Ui.Row(
                        Ui.QuietButton("global.cancel")
                            .Named("ButtonNegative_Cancel")
                            .Grow()
                            .As(out popup.negativeButton),
                        Ui.PositiveButton("global.buy").Named("ButtonPositive_Buy").Grow().As(out popup.positiveButton)
                    )
                    .Margin(top: Ui.Gap)
            )
    );

    /// <summary>
    /// Stays empty for a ticket without a prefab.
    /// </summary>
    private SceneObject ticketContent;
    private Label labelText;
    private TextButton positiveButton;
    private TextButton negativeButton;
}
