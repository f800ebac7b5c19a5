namespace Ostrevan.Client.UI.Popups.NearbyRewards;

/// <summary>The cauldron of coins: take them, or watch a video for more.</summary>
public sealed class StPatrickRewardPopup : NearbyRewardPopup_A
{
    [RegisterAs(PopupIdentifier.StPatrickReward)]
    public static readonly Template<StPatrickRewardPopup> Template = new(
        "StPatrickRewardPopup",
        popup => popup.Frame(Role.Positive, "nearby/cauldron", "st.patrick.popup.cauldro.seems.to.be.filled.with.coins")
    );
}
