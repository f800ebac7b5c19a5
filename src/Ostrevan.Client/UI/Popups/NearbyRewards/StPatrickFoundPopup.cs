/*
 * Shows the found mascot and, on confirmation, hands the reward from the payload to whoever
 * subscribed to OnConfirm. The popup itself claims nothing.
 */
using Ostrevan.Client.Models.NearbyRewards;

namespace Ostrevan.Client.UI.Popups.NearbyRewards;

public sealed class StPatrickFoundPopup : Popup<StPatrickFoundPopup.Payload>
{
    [RegisterAs(PopupIdentifier.StPatrickFound)]
    public static readonly Template<StPatrickFoundPopup> Template = new(
        "StPatrickFoundPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.Positive,
                Ui.Art("orwick/hello+nearby/lucky_hat", 140),
                Ui.Text("st.patrick.popup.bollocks.you.found.me", TextStyle.Heading).Centered(),
                Ui.Text("st.patrick.popup.okay.i.can.help.you").Centered(),
                Ui.Text("st.patrick.popup.there.should.be.plenty.of.coins", TextStyle.Hint).Centered(),
                Ui.PositiveButton("global.ok").OnClick(popup.HandleOnClickConfirmButton)
            )
    );

    public event Action<NearbyReward>? OnConfirm;

    public void HandleOnClickConfirmButton()
    {
        // Without an accepted payload there is no reward to pass on, so the button only closes the
        // popup.
        if (Data is not null)
            OnConfirm?.Invoke(Data.NearbyReward);
        // Comes after the event, so subscribers run before the popup is told to close.
        ClosePopup();
    }

    /// <summary>
    /// Empty because the texts are fixed; the payload is read from Data on the click.
    /// </summary>
    protected override void Setup(Payload payload) { }

    public sealed record Payload(NearbyReward NearbyReward);
}
