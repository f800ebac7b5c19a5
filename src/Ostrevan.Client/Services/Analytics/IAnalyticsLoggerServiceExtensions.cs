/*
 * Builds the analytics events for viewing tasks, doubling a reward and claiming one, and hands
 * them to the logger's LogEvent. The first two carry a single value; the claim flattens the task's
 * list of rewards into a fixed set of parameters. The alias GameTask keeps the game's Task apart
 * from the one in System.Threading.Tasks.
 */
using Ostrevan.Client.Models.Tasks;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Client.Services.Analytics;

/// <summary>The events of the tasks screens.</summary>
public static class IAnalyticsLoggerServiceExtensions
{
    public static void SendDisplayTaskEvent(this IAnalyticsLoggerService analyticsLoggerService, long playerLevel) =>
        analyticsLoggerService.LogEvent("display_tasks", ("current_level", playerLevel));

    public static void SendDoubledRewardEvent(this IAnalyticsLoggerService analyticsLoggerService, string taskId) =>
        analyticsLoggerService.LogEvent("double_task_reward", ("task_id", taskId));

    public static void SendClaimRewardEvent(
        this IAnalyticsLoggerService analyticsLoggerService,
        GameTask? task,
        long playerLevel
    )
    {
        // A missing task is logged as an error and no event is sent, so the claim itself is not
        // disturbed by an exception from here.
        if (task is null)
        {
            Log.Error("Cannot send claim reward event because task is null");
            return;
        }

        // These start as empty text and the numbers below as 0, so that a kind of reward the task
        // lacks still appears in the event; the logger would drop a null.
        string skills = "",
            frames = "",
            avatars = "";
        string? ticketType = "",
            certificateType = "",
            fragmentsVenue = "";
        long vipDuration = 0,
            rentManagerDuration = 0,
            coins = 0,
            cash = 0,
            certificates = 0,
            fragments = 0;
        // Sorts each reward into its parameters by type; a type not listed adds nothing to the
        // event.
        foreach (var reward in task.Rewards)
        {
            switch (reward)
            {
                // An amount or duration is assigned, not added up, so the event carries the one
                // from the last reward of its kind.
                case TaskCoinsReward coinsReward:
                    coins = coinsReward.Amount;
                    break;
                case TaskMoneyReward moneyReward:
                    cash = moneyReward.Amount;
                    break;
                // Frames, avatars and skills gather into one text each: frames a and then b are
                // reported as "a, b".
                case TaskFrameReward frame:
                    frames = WithName(frames, frame.ItemId);
                    break;
                case TaskAvatarReward avatar:
                    avatars = WithName(avatars, avatar.ItemId);
                    break;
                case TaskSkillReward skill:
                    skills = WithName(skills, skill.SkillName);
                    break;
                case TaskVipSubscriptionReward vip:
                    vipDuration = vip.Duration;
                    break;
                case TaskRevenueManagerReward rentManager:
                    rentManagerDuration = rentManager.Duration;
                    break;
                case TaskTicketReward ticket:
                    ticketType = ticket.RewardValue;
                    break;
                // Type and amount are set together, so that they always describe the same reward;
                // the share fragments below do likewise.
                case TaskPaperworkCertificateReward certificate:
                    (certificateType, certificates) = (certificate.ValueKey, certificate.Amount);
                    break;
                case TaskShareFragmentReward fragment:
                    (fragmentsVenue, fragments) = (fragment.VenueId, fragment.Amount);
                    break;
            }
        }

        // Sixteen parameters, and LogEvent adds "environment" as the seventeenth. The custom event
        // sink is skipped when the count passes ICustomEventAnalytics.MaxParameters, so check that
        // limit before adding another. The tag is null when the task has no extra details.
        analyticsLoggerService.LogEvent(
            "claim_task",
            ("current_level", playerLevel),
            ("task_id", task.Id),
            ("task_name", task.Name),
            ("task_tag", task.ExtraDetails?.TagKey),
            ("vip_reward_duration", vipDuration),
            ("rent_manager_reward_duration", rentManagerDuration),
            ("skill_id", skills),
            ("frame_name", frames),
            ("avatar_name", avatars),
            ("coins_earned", coins),
            ("cash_earned", cash),
            ("ticket_type", ticketType),
            ("paperwork_certificate_type", certificateType),
            ("paperwork_certificate_amount", certificates),
            ("share_fragments_amount", fragments),
            ("share_fragments_venue_id", fragmentsVenue)
        );
    }

    /// <summary>The first name starts the list, a missing one as ""; every later one follows a comma.</summary>
    private static string WithName(string list, string? name) => list.Length == 0 ? name ?? "" : $"{list}, {name}";
}
