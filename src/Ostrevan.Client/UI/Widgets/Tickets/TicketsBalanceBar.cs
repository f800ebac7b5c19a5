using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Agents;

namespace Ostrevan.Client.UI.Widgets.Tickets;

/// <summary>How many tickets of each kind the player holds. It keeps itself current, shown or not.</summary>
public sealed class TicketsBalanceBar : View
{
    public static readonly Template<TicketsBalanceBar> Template = new(
        "TicketsBalanceBar",
        // An overlay, unlike a bare area, is as tall as its row, so the bar takes the balance's place when shown.
        bar =>
            Ui.Overlay(
                Ui.Row(
                        Count("rewards/ticket_bronze", "BronzeTicketsAmount", out bar.bronzeTicketsAmount),
                        Separator(),
                        Count("rewards/ticket_silver", "SilverTicketsAmount", out bar.silverTicketsAmount),
                        Separator(),
                        Count("rewards/ticket_gold", "GoldTicketsAmount", out bar.goldTicketsAmount)
                    )
                    .Named("InnerWrapper")
                    .Hidden()
                    .Justify(Align.Center)
                    .Gap(10)
                    .Pad(Ui.Margin, 0)
                    .Height(Ui.TouchSize)
                    .OnCard()
                    .As(out bar.innerWrapper)
            )
    );

    private SceneObject innerWrapper = null!;
    private Label bronzeTicketsAmount = null!;
    private Label silverTicketsAmount = null!;
    private Label goldTicketsAmount = null!;

    public new void SetActive(bool isActive) => innerWrapper.SetActive(isActive);

    public void UpdateTicketsAmount(List<Ticket>? tickets)
    {
        if (tickets is null or [])
        {
            // Before the first tickets request has been answered the list is null, which is no fault.
            Log.Warning("Empty tickets sent to tickets bar");
            return;
        }

        foreach (
            var (kind, label) in new[]
            {
                (TicketKind.Bronze, bronzeTicketsAmount),
                (TicketKind.Silver, silverTicketsAmount),
                (TicketKind.Gold, goldTicketsAmount),
            }
        )
            label.Text = $"<sprite=0> {tickets.Find(ticket => ticket.TicketKind == kind)?.OwnedTickets ?? 0:n0}";
    }

    protected override void Awake() =>
        Service<IPropertyAgentService>().TicketsObservable.Watch(UpdateTicketsAmount, UntilDestroyed);

    private static SceneObject Count(string art, string name, out Label label) =>
        // Each count is as wide as its text, so the three sit together in the middle of the bar.
        Ui.Label(TextStyle.Amount).Named(name).WithSprites(art).As(out label).Object;

    private static Image Separator() => Ui.Box(Role.Divider).Size(1, 24);
}
