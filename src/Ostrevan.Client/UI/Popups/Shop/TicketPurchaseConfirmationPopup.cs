using Ostrevan.Client.Models.Agents;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>Asks before a travel ticket is bought for coins. Its opener closes it from either button.</summary>
public sealed partial class TicketPurchaseConfirmationPopup : Popup<TicketPurchaseConfirmationPopup.Payload>
{
    private const int SortOrder = 3;

    public event Action? OnPositiveButtonClick;
    public event Action? OnNegativeButtonClick;

    /// <summary>The localised name of a kind of ticket, such as "Gold ticket".</summary>
    public static string NameOf(TicketKind kind) =>
        Texts.Get(
            kind switch
            {
                TicketKind.Gold => "ticket.purchase.gold",
                TicketKind.Silver => "ticket.purchase.silver",
                TicketKind.Bronze => "ticket.purchase.bronze",
                _ => "",
            }
        );

    /// <summary>Opens the question and answers true for yes. Closed any other way, it answers false.</summary>
    public static Task<bool> Confirm(Ticket ticket)
    {
        var answer = new TaskCompletionSource<bool>();
        if (
            Popups.EnqueuePopup(PopupIdentifier.TicketPurchaseConfirmation, new Payload(ticket))
            is not TicketPurchaseConfirmationPopup popup
        )
            return Task.FromResult(false);

        popup.OnPositiveButtonClick += Confirmed;
        popup.OnNegativeButtonClick += Refused;
        // However it closes, the popup lets go of its opener; closed without a button, it answers no.
        popup.WhenClosed(() =>
        {
            popup.OnPositiveButtonClick -= Confirmed;
            popup.OnNegativeButtonClick -= Refused;
            answer.TrySetResult(false);
        });
        return answer.Task;

        void Confirmed() => Answer(true);

        void Refused() => Answer(false);

        void Answer(bool isConfirmed)
        {
            answer.TrySetResult(isConfirmed);
            popup.ClosePopup();
        }
    }

    protected override void Awake() => DpCanvasScaler.CanvasOn(Object).SortOrder = SortOrder;

    protected override void OnEnable()
    {
        positiveButton.Clicked += HandleOnPositiveButtonClick;
        negativeButton.Clicked += HandleOnNegativeButtonClick;
        WhenDeactivated(() =>
        {
            positiveButton.Clicked -= HandleOnPositiveButtonClick;
            negativeButton.Clicked -= HandleOnNegativeButtonClick;
        });
    }

    private void HandleOnPositiveButtonClick() => OnPositiveButtonClick?.Invoke();

    private void HandleOnNegativeButtonClick() => OnNegativeButtonClick?.Invoke();

    protected override void Setup(Payload payload)
    {
        labelText.Text = Texts.Format(
            "do.you.want.to.purchase.ticket.x.for.x",
            NameOf(payload.Ticket.TicketKind),
            $"{payload.Ticket.CoinPrice}<sprite=0>"
        );
        payload.Ticket.TicketPrefab?.Instantiate(ticketContent);
    }

    public sealed class Payload(Ticket ticket)
    {
        public Ticket Ticket { get; } = ticket;
    }
}
