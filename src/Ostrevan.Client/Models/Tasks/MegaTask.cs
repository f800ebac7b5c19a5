using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.Models.Tasks;

/// <summary>A monthly task, shown as a progress bar instead of a row.</summary>
public sealed record MegaTask(
    string Id,
    List<ITaskReward> Rewards,
    RewardType RewardType,
    long Collected,
    long ToCollect,
    DateTime? EndTime,
    DateTime? CreatedTime,
    bool IsClaimed,
    long ShowAsExtraTaskPriority
);
