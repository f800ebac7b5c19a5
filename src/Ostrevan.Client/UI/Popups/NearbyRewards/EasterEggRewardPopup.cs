/*
 * Supplies only the role, art and text keys; the buttons, the payload check and the events come
 * from NearbyRewardPopup_A through Frame.
 */
namespace Ostrevan.Client.UI.Popups.NearbyRewards;

public sealed class EasterEggRewardPopup : NearbyRewardPopup_A
{
    [RegisterAs(PopupIdentifier.EasterEggReward)]
    public static readonly Template<EasterEggRewardPopup> Template = new(
        "EasterEggRewardPopup",
        popup =>
            popup.Frame(
                Role.Accent,
                "nearby/egg",
                "you.have.collected.easter.egg",
                "collect.more.easter.eggs.claim.more.coins"
            )
    );
}
