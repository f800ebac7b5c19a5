/*
 * Dresses the shared reward popup in the VIP frame, with the crown label beside the title; the
 * base still spawns the tiles and runs the claim.
 */
namespace Ostrevan.Client.UI.Popups.Tasks;

public sealed class TaskSpecialRewardPopup : TaskRewardPopupBase
{
    [RegisterAs(PopupIdentifier.TasSpecialkRewardPopup)]
    public static readonly Template<TaskSpecialRewardPopup> Template = new(
        "TaskSpecialRewardPopup",
        popup =>
            popup.Frame(
                Role.Vip,
                title: Ui.Row(popup.specialText, popup.rewardText).Named("SpecialPanel").AlignSelf(Align.Center)
            )
    );

    /// <summary>The crown before the title, in a panel as wide as both.</summary>
    private readonly Label specialText = Ui.Label(TextStyle.Heading).Set(crown => crown.Text = "<sprite name=Crown>");

    protected override void UpdateLayout()
    {
        // Spawns the reward tiles, which the override would lose without this call.
        base.UpdateLayout();
        rewardImage.Sprite = Sprite.Load("chests/royal_open");
        // A Normal task keeps the daily title; other kinds get the special one.
        rewardText.Text = Texts.Get(
            Data!.Task.RewardsKind == Models.Tasks.RewardsKind.Normal ? "daily.reward.title" : "title.special.reward"
        );
    }
}
