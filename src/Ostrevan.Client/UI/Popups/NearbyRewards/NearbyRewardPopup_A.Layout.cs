/*
 * Gives the derived reward popups one layout, which their templates fill with their own art and
 * texts.
 */
namespace Ostrevan.Client.UI.Popups.NearbyRewards;

public abstract partial class NearbyRewardPopup_A
{
    private TextButton takeCoinsButton;
    private TextButton watchAdCoinsButton;

    /// <summary>
    /// Must run before Setup, which writes the texts of both buttons captured here. A null hintKey
    /// puts no hint in the popup.
    /// </summary>
    protected SceneObject Frame(string role, string art, string titleKey, string? hintKey = null) =>
        Ui.Moment(
            this,
            role,
            Ui.Art(art, 140),
            Ui.Text(titleKey, TextStyle.Heading).Centered(),
            hintKey is null ? null : Ui.Text(hintKey, TextStyle.Hint).Centered(),
            Ui.Button(null).Named("WatchAdCoinsButton").OnClick(HandleOnWatchAdsForCoins).As(out watchAdCoinsButton),
            Ui.PositiveButton().Named("TakeCoinsButton").OnClick(HandleOnTakeCoins).As(out takeCoinsButton)
        );
}
