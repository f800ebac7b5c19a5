/*
 * Shared flow of the task reward popups. Setup lays out the payload through UpdateLayout, which
 * subclasses extend; Claim is sealed, posts the task, then raises the event, queues item popups
 * and closes.
 */
using Ostrevan.Client.Models.Tasks;
using GameTask = Ostrevan.Client.Models.Tasks.Task;
using Task = System.Threading.Tasks.Task;

namespace Ostrevan.Client.UI.Popups.Tasks;

public abstract class TaskRewardPopupBase : TaskClaimPopup<TaskRewardPopupBase.Payload>
{
    public event Action<GameTask>? OnClaimButtonClick;

    /// <summary>Spawns the tiles; each popup adds its title.</summary>
    protected virtual void UpdateLayout() => SpawnTiles(Data!.Task.Rewards);

    public override void OnShow(object? payload) => EnableClaim();

    protected sealed override void Setup(Payload payload) => UpdateLayout();

    protected sealed override async Task Claim(Payload payload)
    {
        // When Post returns false the popup stays open, with no event raised and nothing queued.
        if (!await Post(payload.Task.Id, payload.ExtraTokenAds))
            return;

        OnClaimButtonClick?.Invoke(payload.Task);
        // Avatars and frames each get a popup of their own, marked as claimed because the post
        // above has already gone through.
        foreach (var item in payload.Task.Rewards.Where(reward => reward is TaskAvatarReward or TaskFrameReward))
            Popups.EnqueuePopup(
                PopupIdentifier.TaskItemReward,
                new TaskItemRewardPopup.Payload(item, payload.Task, AlreadyClaimed: true)
            );
        ClosePopup();
    }

    /// <param name="ExtraTokenAds">Earned by a video; it doubles the rewards.</param>
    public sealed record Payload(GameTask Task, string? ExtraTokenAds = null);
}
