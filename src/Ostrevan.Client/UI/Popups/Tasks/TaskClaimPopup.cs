using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Ostrevan.Client.UI.Popups.Tasks;

/// <summary>What the task popups share: art, a title, the rewards' tiles, and a button that claims them.</summary>
public abstract partial class TaskClaimPopup<TPayload> : Popup<TPayload>
    where TPayload : class
{
    protected abstract Task Claim(TPayload payload);

    /// <summary>False after a failure, which the player has been told of and may retry.</summary>
    /// <remarks>
    /// Closing the popup does not drop the answer: the server may already have granted the claim, and the list that
    /// opened the popup has to hear of it, or it would offer the claim again.
    /// </remarks>
    protected async Task<bool> Post(string taskId, string? extraToken = null)
    {
        claimButton.Interactable = false;
        var result = await Service<ITasksService>().PostClaimRewardsTasks(taskId, extraToken, cts: null);
        claimButton.Interactable = true;
        return !result.HandleFailureWithoutContent();
    }

    protected void SpawnTiles(List<ITaskReward> rewards)
    {
        rewardsWrapper.SetActive(rewards.Count > 0);
        rewardsWrapper.RequireComponent<GridLayout>().Columns = rewards.Count % 4 == 0 ? 2 : Math.Min(rewards.Count, 3);
        foreach (var reward in rewards)
            TaskPopupReward.Template.Instantiate(rewardsWrapper).Setup(reward, _rewardColor);
    }

    private Task HandleClaim() => Data is null ? Task.CompletedTask : Claim(Data);
}
