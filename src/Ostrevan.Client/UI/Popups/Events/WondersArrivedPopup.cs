/*
 * Announces the arrival of wonders and lets the player look at them now or later. The later button
 * only closes the popup, while the other goes through Accept, which raises OnPositiveButtonClick
 * and then closes. A listener has to subscribe again for each showing, because closing drops them.
 */
namespace Ostrevan.Client.UI.Popups.Events;

public sealed class WondersArrivedPopup : Popup
{
    [RegisterAs(PopupIdentifier.WondersArrived)]
    public static readonly Template<WondersArrivedPopup> Template = new(
        "WondersArrivedPopup",
        popup =>
            Ui.MomentNotice(
                popup,
                Role.HeaderGlow,
                Ui.Art("rewards/aqueduct", 128),
                "wonders.arrived.title",
                "wonders.arrived.text",
                Ui.Grid(
                    2,
                    Ui.QuietButton("wonders.arrived.later").Named("NegativeButton").OnClick(popup.ClosePopup),
                    Ui.PositiveButton("wonders.arrived.show").Named("PositiveButton").OnClick(popup.Accept)
                )
            )
    );

    public event Action? OnPositiveButtonClick;

    /// <summary>Its listeners go with it.</summary>
    public override void ClosePopup()
    {
        base.ClosePopup();
        OnPositiveButtonClick = null;
    }

    private void Accept()
    {
        // Raised before closing, because ClosePopup sets the event to null and the listeners would
        // then hear nothing.
        OnPositiveButtonClick?.Invoke();
        ClosePopup();
    }
}
