namespace Ostrevan.Client.UI.Popups.Events;

public sealed class WondersArrivedPopup : Popup
{
    [RegisterAs(PopupIdentifier.WondersArrived)]
    public static readonly Template<WondersArrivedPopup> Template = new(
        "WondersArrivedPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.HeaderGlow,
                Ui.Art("rewards/aqueduct", 128),
                Ui.Text("wonders.arrived.title", TextStyle.Heading).Centered(),
                Ui.Text("wonders.arrived.text", TextStyle.Hint).Centered(),
                Ui.Grid(
                    2,
                    Ui.QuietButton("wonders.arrived.later").Named("NegativeButton").OnClick(popup.ClosePopup),
                    Ui.PositiveButton("wonders.arrived.show").Named("PositiveButton").OnClick(popup.Accept)
                )
            )
    );

    public event Action? OnPositiveButtonClick;

    private void Accept()
    {
        OnPositiveButtonClick?.Invoke();
        ClosePopup();
    }
}
