/*
 * Announces a free VIP pass in fixed texts. Its claim button is wired to ClosePopup alone: the
 * class calls no service and raises no event, so pressing the button does not itself grant the
 * pass.
 */
namespace Ostrevan.Client.UI.Popups.Notices;

public sealed class FreeVIPPassPopup : Popup
{
    [RegisterAs(PopupIdentifier.FreeVipPassPopup)]
    public static readonly Template<FreeVIPPassPopup> Template = new(
        "FreeVIPPassPopup",
        popup =>
            Ui.MomentNotice(
                    popup,
                    Role.Vip,
                    Ui.Art("rewards/vip", 124),
                    "free.vip.pass.popup.title",
                    "free.vip.pass.popup.text",
                    Ui.PositiveButton("daily.reward.claim").Named("ButtonPositive_Claim").OnClick(popup.ClosePopup)
                )
                .OnBackground(null)
    );
}
