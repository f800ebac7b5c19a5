namespace Ostrevan.Client.UI.Popups.Tasks;

public sealed class TaskRewardPopup : TaskRewardPopupBase
{
    [RegisterAs(PopupIdentifier.TaskRewardPopup)]
    public static readonly Template<TaskRewardPopup> Template = new(
        "TaskRewardPopup",
        popup => popup.Frame(Role.Positive)
    );

    protected override void UpdateLayout(Payload payload)
    {
        var isDoubled = !string.IsNullOrEmpty(payload.ExtraTokenAds);
        RewardImage.Sprite = Sprite.Load(isDoubled ? "chests/merchant_open" : "rewards/gift");
        RewardText.Text = Texts.Get(isDoubled ? "title.double.reward" : "daily.reward.title");
    }
}
