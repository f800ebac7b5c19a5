/*
 * Shows a fixed message whose one button closes the popup; it reads no payload and raises no
 * event, so the opener gets no answer from here.
 */
namespace Ostrevan.Client.UI.Popups.NearbyRewards;

public sealed class EasterEggRewardClaimedPopup : Popup
{
    [RegisterAs(PopupIdentifier.EasterEggRewardClaimed)]
    public static readonly Template<EasterEggRewardClaimedPopup> Template = new(
        "EasterEggRewardClaimedPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.Accent,
                Ui.Art("nearby/bunny", 136),
                Ui.Text("reward.claimed.bunny.run.away", TextStyle.Heading).Centered(),
                Ui.Button("global.ok").OnClick(popup.ClosePopup)
            )
    );
}
