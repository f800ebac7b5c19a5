using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.UI.Widgets.Tasks;
using GameTask = Ostrevan.Client.Models.Tasks.Task;
using Task = System.Threading.Tasks.Task;

namespace Ostrevan.Client.UI.Popups.Tasks;

/// <summary>Shows one avatar or frame, large.</summary>
public sealed class TaskItemRewardPopup : TaskClaimPopup<TaskItemRewardPopup.Payload>
{
    [RegisterAs(PopupIdentifier.TaskItemReward)]
    public static readonly Template<TaskItemRewardPopup> Template = new(
        "TaskItemRewardPopup",
        popup => popup.Frame(Role.HeaderGlow, Ui.Text("task.item.reward.hint", TextStyle.Hint).Centered())
    );

    public event Action<GameTask>? OnClaimButtonClick;

    /// <summary>It lays out each time it is shown, not when it is made.</summary>
    protected override void Setup(Payload payload) { }

    public override void OnShow(object? payload)
    {
        if (payload is Payload shown)
            Layout(shown);
    }

    private void Layout(Payload payload)
    {
        // Shown again after a popup above it has closed, it replaces the icon that it made before.
        rewardImage.Object.DestroyChildren();
        rewardImage.Enabled = false;
        TaskRewardIcon.Show(payload.TaskReward, rewardImage);
        rewardText.Text = payload.TaskReward.RewardValue ?? "";
    }

    protected override async Task Claim(Payload payload)
    {
        if (!payload.AlreadyClaimed && !await Post(payload.Task.Id))
            return;

        OnClaimButtonClick?.Invoke(payload.Task);
        ClosePopup();
    }

    public sealed record Payload(ITaskReward TaskReward, GameTask Task, bool AlreadyClaimed);
}
