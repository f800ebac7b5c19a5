/*
 * Shows a fixed notice with one button that raises OnPositiveButtonClick. The popup neither closes
 * itself nor opens the bank on that tap; both are left to whoever subscribes.
 */
namespace Ostrevan.Client.UI.Popups.Agents;

/// <summary>Says that the coins do not cover a ticket, and offers the bank. Its opener goes there.</summary>
public sealed class TravelBankForwardingPopup : Popup<TravelBankForwardingPopup.Payload>
{
    [RegisterAs(PopupIdentifier.TravelBankForwarding)]
    public static readonly Template<TravelBankForwardingPopup> Template = new(
        "TravelBankForwardingPopup",
        popup =>
            Ui.Notice(
                popup,
                Ui.Art("common/coin_pile", 110),
                "bank.forwarding.title",
                "bank.forwarding.text",
                Ui.PositiveButton("bank.forwarding.go")
                    .Named("PositiveButton")
                    .OnClick(() => popup.OnPositiveButtonClick?.Invoke())
                    .Margin(top: Ui.Gap)
            )
    );

    /// <summary>
    /// The button's lambda reads this event at the tap, so a handler added after the popup was
    /// built is still called, and without one the tap does nothing.
    /// </summary>
    public event Action? OnPositiveButtonClick;

    protected override void Setup(Payload payload) { }

    public sealed class Payload;
}
