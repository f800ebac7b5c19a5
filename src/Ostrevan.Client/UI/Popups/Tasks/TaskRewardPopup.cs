/*
 * Chooses the picture and title for a task's reward by whether the payload carries an ad token;
 * the base popup spawns the tiles and runs the claim.
 */
namespace Ostrevan.Client.UI.Popups.Tasks;

public sealed class TaskRewardPopup : TaskRewardPopupBase
{
    [RegisterAs(PopupIdentifier.TaskRewardPopup)]
    public static readonly Template<TaskRewardPopup> Template = new(
        "TaskRewardPopup",
        popup => popup.Frame(Role.Positive)
    );

    private readonly Sprite? singleRewardSprite = Sprite.Load("rewards/gift");
    private readonly Sprite? doubleRewardSprite = Sprite.Load("chests/merchant_open");

    protected override void UpdateLayout()
    {
        base.UpdateLayout();
        // An empty token counts like null, so either shows the single gift.
        var isDoubled = !string.IsNullOrEmpty(Data!.ExtraTokenAds);
        rewardImage.Sprite = isDoubled ? doubleRewardSprite : singleRewardSprite;
        rewardText.Text = Texts.Get(isDoubled ? "title.double.reward" : "daily.reward.title");
    }
}
