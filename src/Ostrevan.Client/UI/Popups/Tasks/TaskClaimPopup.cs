using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Ostrevan.Client.UI.Popups.Tasks;

/// <summary>What the task popups share: art, a title, the rewards' tiles, and a button that claims them.</summary>
public abstract partial class TaskClaimPopup<TPayload> : Popup<TPayload>
    where TPayload : class
{
    private readonly List<TaskPopupReward> _spawnedRewards = [];

    protected abstract Task Claim(TPayload payload);

    /// <summary>Lets the claim be tapped again, as when the popup comes back from under another.</summary>
    protected void EnableClaim() => claimButton.Interactable = true;

    /// <summary>False after a failure, which the player has been told of and may retry.</summary>
    /// <remarks>
    /// Closing the popup does not drop the answer: the server may already have granted the claim, and the list that
    /// opened the popup has to hear of it, or it would offer the claim again.
    /// </remarks>
    protected async Task<bool> Post(string taskId, string? extraToken = null)
    {
        claimButton.Interactable = false;
        var result = await Service<ITasksService>().PostClaimRewardsTasks(taskId, extraToken, cts: ViewRequests.Untied);
        if (!result.HandleFailureWithoutContent())
            return true;

        claimButton.Interactable = true;
        return false;
    }

    protected void SpawnTiles(List<ITaskReward> rewards)
    {
        _spawnedRewards.ForEach(tile => tile.Object.Destroy());
        _spawnedRewards.Clear();
        rewardsWrapper.SetActive(rewards.Count > 0);
        if (rewards.Count == 0)
            return;

        // Fewer tiles than columns stand together in the middle, as so many columns.
        rewardsWrapper.RequireComponent<GridLayout>().Columns = rewards.Count % 4 == 0 ? 2 : Math.Min(rewards.Count, 3);
        foreach (var reward in rewards)
        {
            var tile = TaskPopupReward.Template.Instantiate(rewardsWrapper);
            tile.Setup(reward, rewardColor);
            _spawnedRewards.Add(tile);
        }
    }

    private Task HandleClaim() => Data is null ? Task.CompletedTask : Claim(Data);
}
