/*
 * Shows the mascot's farewell in fixed texts, with a framed note that he ran away and may be found
 * again. Nothing is passed in or reported back: the one button goes through
 * HandleOnClickConfirmButton, which does no more than close the popup, so no reward is claimed on
 * this path.
 */
namespace Ostrevan.Client.UI.Popups.NearbyRewards;

public sealed class StPatrickEnoughPopup : Popup
{
    [RegisterAs(PopupIdentifier.StPatrickEnough)]
    public static readonly Template<StPatrickEnoughPopup> Template = new(
        "StPatrickEnoughPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.Positive,
                Ui.Art("orwick/sad+nearby/lucky_hat", 140),
                Ui.Text("enough", TextStyle.Heading).Centered(),
                Ui.Text("st.patrick.popup.i.hope.you.never.find.me").Centered(),
                Ui.Well(
                        Ui.Text("st.patrick.popup.lucky.orwick.ran.away", TextStyle.Strong).Lines(0).Centered(),
                        Ui.Text("st.patrick.popup.perhaps.you.may.find.him.again", TextStyle.Caption).Centered()
                    )
                    .Gap(2),
                Ui.Button("global.ok").OnClick(popup.HandleOnClickConfirmButton)
            )
    );

    public void HandleOnClickConfirmButton() => ClosePopup();
}
