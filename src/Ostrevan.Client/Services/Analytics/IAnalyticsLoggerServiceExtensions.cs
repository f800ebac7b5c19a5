using Ostrevan.Client.Models.Tasks;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Client.Services.Analytics;

/// <summary>The events of the tasks screens.</summary>
public static class IAnalyticsLoggerServiceExtensions
{
    public static void SendDisplayTaskEvent(this IAnalyticsLoggerService analytics, long playerLevel) =>
        analytics.LogEvent("display_tasks", ("current_level", playerLevel));

    public static void SendDoubledRewardEvent(this IAnalyticsLoggerService analytics, string taskId) =>
        analytics.LogEvent("double_task_reward", ("task_id", taskId));

    public static void SendClaimRewardEvent(this IAnalyticsLoggerService analytics, GameTask? task, long playerLevel)
    {
        if (task is null)
        {
            Log.Error("Cannot send claim reward event because task is null");
            return;
        }

        analytics.LogEvent(
            "claim_task",
            ("current_level", playerLevel),
            ("task_id", task.Id),
            ("task_name", task.Name),
            ("task_tag", task.ExtraDetails?.TagKey),
            ("vip_reward_duration", Last<TaskVipSubscriptionReward>()?.Duration ?? 0),
            ("rent_manager_reward_duration", Last<TaskRevenueManagerReward>()?.Duration ?? 0),
            ("skill_id", Names<TaskSkillReward>(reward => reward.SkillName)),
            ("frame_name", Names<TaskFrameReward>(reward => reward.ItemId)),
            ("avatar_name", Names<TaskAvatarReward>(reward => reward.ItemId)),
            ("coins_earned", Last<TaskCoinsReward>()?.Amount ?? 0),
            ("cash_earned", Last<TaskMoneyReward>()?.Amount ?? 0),
            ("ticket_type", Last<TaskTicketReward>()?.RewardValue ?? ""),
            ("paperwork_certificate_type", Last<TaskPaperworkCertificateReward>()?.ValueKey ?? ""),
            ("paperwork_certificate_amount", Last<TaskPaperworkCertificateReward>()?.Amount ?? 0),
            ("share_fragments_amount", Last<TaskShareFragmentReward>()?.Amount ?? 0),
            ("share_fragments_venue_id", Last<TaskShareFragmentReward>()?.VenueId ?? "")
        );

        T? Last<T>() => task.Rewards.OfType<T>().LastOrDefault();

        string Names<T>(Func<T, string?> name) =>
            string.Join(", ", task.Rewards.OfType<T>().Select(name).SkipWhile(string.IsNullOrEmpty));
    }
}
