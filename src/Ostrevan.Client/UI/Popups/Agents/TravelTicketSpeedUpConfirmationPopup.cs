/*
 * Setup places the ticket's picture in the area above the header, and the two buttons only raise
 * events. After either tap the popup stays open until the opener closes it, so a subscriber has to
 * handle cancelling as well as confirming.
 */
using Ostrevan.Client.Models.Agents;

namespace Ostrevan.Client.UI.Popups.Agents;

/// <summary>
/// Asks before a ticket is spent, with the picture of the ticket chosen. It closes itself only from its background;
/// its opener acts on the buttons.
/// </summary>
public sealed class TravelTicketSpeedUpConfirmationPopup : Popup<TravelTicketSpeedUpConfirmationPopup.Payload>
{
    [RegisterAs(PopupIdentifier.TravelTicketUseConfirmation)]
    public static readonly Template<TravelTicketSpeedUpConfirmationPopup> Template = new(
        "TravelTicketSpeedUpConfirmationPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.Area().Named("TicketContent").Size(150, 96).As(out popup._ticketContent),
                Ui.Label(TextStyle.Heading).Centered().Named("Header").As(out popup.header),
                Ui.Text("use.ticket.question", TextStyle.Hint).Centered(),
                Ui.Grid(
                        2,
                        Ui.QuietButton("global.cancel")
                            .Named("ButtonNegative_Cancel")
                            .OnClick(() => popup.OnNegativeButtonClick?.Invoke()),
                        Ui.PositiveButton("use.ticket.confirm")
                            .Named("PositiveButton_Use")
                            .OnClick(() => popup.OnPositiveButtonClick?.Invoke())
                    )
                    .Margin(top: Ui.Gap)
            )
    );

    private Label header = null!;
    /// <summary>
    /// Parent for the ticket's picture; its size is fixed at 150 by 96, so the layout keeps that
    /// room even when there is no picture.
    /// </summary>
    private SceneObject _ticketContent = null!;

    /// <summary>
    /// Both events are read at the tap, so the opener can subscribe after the popup was built.
    /// </summary>
    public event Action? OnPositiveButtonClick;
    public event Action? OnNegativeButtonClick;

    protected override void Awake() => header.Text = Texts.Get("bank.travel.tickets").ReplaceFirst(" ", "\n");

    /// <summary>
    /// Without a ticket, or with one that has no prefab, nothing is created and the question is
    /// shown without a picture.
    /// </summary>
    protected override void Setup(Payload payload) => payload.Ticket?.TicketPrefab?.Instantiate(_ticketContent);

    /// <param name="Ticket">The ticket about to be spent.</param>
    public sealed record Payload(Ticket? Ticket);
}
