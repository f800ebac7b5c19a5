namespace Ostrevan.Client.UI.Popups.Tasks;

public sealed class TaskSpecialRewardPopup : TaskRewardPopupBase
{
    [RegisterAs(PopupIdentifier.TasSpecialkRewardPopup)]
    public static readonly Template<TaskSpecialRewardPopup> Template = new(
        "TaskSpecialRewardPopup",
        popup => popup.Frame(Role.Vip)
    );

    protected override void UpdateLayout(Payload payload)
    {
        rewardImage.Sprite = Sprite.Load("chests/royal_open");
        rewardText.Text =
            payload.Task.RewardsKind == Models.Tasks.RewardsKind.Normal
                ? Texts.Get("daily.reward.title")
                : $"<sprite name=Crown> {Texts.Get("title.special.reward")}";
    }
}
