/*
 * Shows the time saved by gold, silver and bronze tickets, one line for each kind. The template
 * builds the three lines and UpdateContent writes the times into them. The close button only
 * raises OnCloseButtonClick: TicketsPane, which opens this content, subscribes to that event and
 * closes the surrounding popup.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Popups.Standard;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>Says how much travel time each kind of ticket saves.</summary>
public sealed class TicketsPaneInfoPopup : PopupContent
{
    public static readonly Template<TicketsPaneInfoPopup> Template = new(
        "TicketsPaneInfoPopup",
        popup =>
            Ui.Column(
                    Ui.SoftDisc(Glyph.TicketConfirmation, size: 56),
                    Ui.Text("tickets.info.title", TextStyle.Heading).Centered(),
                    Ui.Text("tickets.info.text", TextStyle.Hint).Centered(),
                    Line("ticket.purchase.gold", out popup.goldTicketText),
                    Line("ticket.purchase.silver", out popup.silverTicketText),
                    Line("ticket.purchase.bronze", out popup.bronzeTicketText),
                    Ui.PositiveButton("global.ok").Named("CloseButton").As(out popup.closeButton).Margin(top: Ui.Gap)
                )
                .Gap(Ui.Gap)
                .Pad(20)
    );

    private Label goldTicketText = null!;
    private Label silverTicketText = null!;
    private Label bronzeTicketText = null!;
    private TextButton closeButton = null!;

    /// <summary>
    /// Has to be subscribed to by whoever shows this content, since nothing in this class closes
    /// the popup.
    /// </summary>
    public event EventHandler? OnCloseButtonClick;

    /// <summary>90 minutes read "1h 30min"; a kind that is not on sale keeps its line as it was.</summary>
    public static string GetHoursAndMinutesStringFromMinutes(long minutes) =>
        DateAndTime.MinutesAsHoursAndMinutes(minutes);

    protected override void OnEnable()
    {
        closeButton.Clicked += HandleOnCloseButtonClick;
        WhenDeactivated(() => closeButton.Clicked -= HandleOnCloseButtonClick);
    }

    private void HandleOnCloseButtonClick() => OnCloseButtonClick?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// Expects a list, not null. An empty one leaves all three labels untouched.
    /// </summary>
    public void UpdateContent(List<Ticket> tickets)
    {
        // Each kind is paired with its label, and the first ticket of that kind decides the text:
        // with gold tickets of 90 and then 120 minutes, the gold line shows 90 minutes.
        foreach (
            var (kind, label) in new[]
            {
                (TicketKind.Gold, goldTicketText),
                (TicketKind.Silver, silverTicketText),
                (TicketKind.Bronze, bronzeTicketText),
            }
        )
            if (tickets.Find(ticket => ticket.TicketKind == kind) is { } first)
                label.Text = GetHoursAndMinutesStringFromMinutes(first.TimeReductionMinutes);
    }

    /// <summary>
    /// Hands back the value label through the out parameter, so that the template can store it in a
    /// field for UpdateContent to fill.
    /// </summary>
    private static SceneObject Line(string key, out Label time) =>
        Ui.Stat(key, Ui.Label(TextStyle.Strong).RightAligned().As(out time));
}
