namespace Ostrevan.Client.UI.Popups.Notices;

public sealed class FreeVIPPassPopup : Popup
{
    [RegisterAs(PopupIdentifier.FreeVipPassPopup)]
    public static readonly Template<FreeVIPPassPopup> Template = new(
        "FreeVIPPassPopup",
        popup =>
            Ui.Moment(
                    popup,
                    Role.Vip,
                    Ui.Art("rewards/vip", 124),
                    Ui.Text("free.vip.pass.popup.title", TextStyle.Heading).Centered(),
                    Ui.Text("free.vip.pass.popup.text", TextStyle.Hint).Centered(),
                    Ui.PositiveButton("daily.reward.claim").Named("ButtonPositive_Claim").OnClick(popup.ClosePopup)
                )
                .OnBackground(null)
    );
}
