/*
 * Lays out the ticket picker: a header with an info button, a hidden tooltip, the three ticket
 * cards, and the use button. The cards and the spinner share one overlay, and UpdateContent shows
 * one or the other. No button gets its action here, as OnEnable in the other half of the class
 * subscribes to them and removes the handlers again.
 */
using Ostrevan.Client.UI.Widgets.Tickets;

namespace Ostrevan.Client.UI.Popups.Agents;

public sealed partial class TravelPickTicketPopup
{
    [RegisterAs(PopupIdentifier.TravelPickTicket)]
    public static readonly Template<TravelPickTicketPopup> Template = new(
        "TravelPickTicketPopup",
        popup =>
            Ui.Popup(
                    popup,
                    Ui.Row(
                        Ui.Label(TextStyle.Heading).Named("Header").Grow().As(out popup.headerText),
                        Ui.IconButton(Glyph.InformationOutline, Role.Brand).Named("InfoButton").As(out popup.infoButton)
                    ),
                    Ui.Well(Ui.Label(TextStyle.Caption).Named("TooltipText").As(out popup.tooltipText))
                        .Named("Tooltip")
                        .Hidden()
                        .AsObject(out popup.tooltipRT),
                    Ui.Overlay(
                            Ui.Row(
                                    TicketElement.Bronze.Build().Hidden().As(out popup.ticketElementBronze),
                                    TicketElement.Silver.Build().Hidden().As(out popup.ticketElementSilver),
                                    TicketElement.Gold.Build().Hidden().As(out popup.ticketElementGold)
                                )
                                .Named("Content")
                                .Hidden()
                                .Fadable(out popup.contentFade)
                                .As(out popup.content),
                            Ui.Spinner().Pin(Anchor.Center).AsObject(out popup.loader)
                        )
                        .MinHeight(150),
                    Ui.Text("pick.ticket.hint", TextStyle.Caption).Centered(),
                    Ui.PositiveButton("pick.ticket.use.button")
                        .Named("PositiveButton_UseButton")
                        .As(out popup.useButton)
                )
                // Over the whole popup while the tooltip shows: a tap anywhere puts the tooltip away.
                .Holding(
                    Ui.Area()
                        .Named("TooltipDeactivateButton")
                        .Fill()
                        .With(new Image { Color = Color.Clear })
                        .Tappable()
                        .Hidden()
                        .As(out popup.tooltipDeactivateButton)
                )
    );

    private Label headerText = null!;
    private Button infoButton = null!;
    /// <summary>
    /// Shown and hidden together with tooltipDeactivateButton; if only one were switched, the
    /// tooltip could not be tapped away, or an unseen area would keep covering the popup.
    /// </summary>
    private SceneObject tooltipRT = null!;
    private Label tooltipText = null!;
    /// <summary>
    /// Transparent, and held over the rest of the popup, so while it is active it takes the tap
    /// meant to close the tooltip.
    /// </summary>
    private Button tooltipDeactivateButton = null!;
    private SceneObject content = null!;
    /// <summary>
    /// Belongs to the same object as content: SetActive on content decides whether the cards are
    /// there, and Alpha here how visible they are.
    /// </summary>
    private CanvasGroup contentFade = null!;
    /// <summary>
    /// Active from the start while content is hidden; the minimum height of the overlay keeps room
    /// for the cards during loading.
    /// </summary>
    private SceneObject loader = null!;
    private TicketElement ticketElementBronze = null!;
    private TicketElement ticketElementSilver = null!;
    private TicketElement ticketElementGold = null!;
    /// <summary>
    /// Its enabled state guards the picked ticket, as the tap handler does not check it again.
    /// </summary>
    private TextButton useButton = null!;
}
