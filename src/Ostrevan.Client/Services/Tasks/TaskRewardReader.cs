using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks.Wire;
using WireTask = Ostrevan.Client.Services.Tasks.Wire.Task;

namespace Ostrevan.Client.Services.Tasks;

/// <summary>Turns a task's rewards into ones that can be shown, with the look that the reward catalogue gives them.</summary>
internal static class TaskRewardReader
{
    private const string OnboardingMegaTask = "onboarding.mega.task";

    public static List<ITaskReward> ToRewards(TaskReward?[]? rewards) =>
        [
            .. (rewards ?? []).SelectMany(entry =>
                Read(entry?.reward).Select(reward => reward with { Multiplier = entry!.multiplier })
            ),
        ];

    /// <summary>Decides the art and the texts of the monthly progress bar.</summary>
    public static RewardType ToRewardType(WireTask task) =>
        task.name == OnboardingMegaTask ? RewardType.tutorial
        : task.rewards?.rewards is not [var only] ? RewardType.skill
        : only?.reward?.kind switch
        {
            RewardKind.CoinsReward => RewardType.coin,
            RewardKind.CashReward => RewardType.cash,
            RewardKind.RevenueManagerReward => RewardType.revenueManager,
            RewardKind.SkillReward => RewardType.skill,
            RewardKind.VipReward => RewardType.vip,
            RewardKind.TravelTicketReward => RewardType.tickets,
            _ => RewardType.Null,
        };

    private static IEnumerable<TaskRewardBase> Read(Reward? wire) =>
        wire switch
        {
            { kind: RewardKind.CoinsReward } =>
            [
                Shown(new TaskCoinsReward(wire.coins), Entry(RewardType.coin), $"{wire.coins:n0}"),
            ],
            { kind: RewardKind.CashReward } =>
            [
                Shown(new TaskMoneyReward(wire.cash), Entry(RewardType.cash), $"{wire.cash:n0}"),
            ],
            { kind: RewardKind.RevenueManagerReward }
                when Entry(RewardType.revenueManager, wire.typeName) is { } entry =>
            [
                Shown(new TaskRevenueManagerReward(wire.duration, wire.typeName), entry, Lasting(entry, wire.duration)),
            ],
            { kind: RewardKind.SkillReward } when Entry(RewardType.skill, wire.skillName) is { } entry =>
            [
                Shown(
                    new TaskSkillReward(wire.increase, wire.skillName, entry.RewardIcon),
                    entry,
                    $"{NameOf(entry)} +{wire.plusLevels}"
                ),
            ],
            { kind: RewardKind.VipReward } when Entry(RewardType.vip) is { } entry =>
            [
                Shown(new TaskVipSubscriptionReward(wire.duration), entry, Lasting(entry, wire.duration)),
            ],
            { kind: RewardKind.ItemReward, collectionId: CollectionId.FRAMES } =>
            [
                Shown(new TaskFrameReward(wire.itemId), Entry(RewardType.frame), null),
            ],
            { kind: RewardKind.ItemReward, collectionId: CollectionId.AVATARS } =>
            [
                Shown(new TaskAvatarReward(wire.itemId), Entry(RewardType.avatar), null),
            ],
            { kind: RewardKind.TravelTicketReward, bundleTickets: { bronze: not 0 and var count } } =>
            [
                Tickets("bronze", count),
            ],
            { kind: RewardKind.TravelTicketReward, bundleTickets: { silver: not 0 and var count } } =>
            [
                Tickets("silver", count),
            ],
            { kind: RewardKind.TravelTicketReward, bundleTickets: { gold: not 0 and var count } } =>
            [
                Tickets("gold", count),
            ],
            { kind: RewardKind.PaperworkCertificateReward } => Counted(wire.certificates, Certificates),
            { kind: RewardKind.ShareFragmentReward } => Counted(wire.shareFragments, Fragments),
            _ => [],
        };

    private static TaskRewardBase Tickets(string tier, int count)
    {
        var entry = Entry(RewardType.tickets, tier);
        return Shown(new TaskTicketReward(count, entry?.MonthlyTaskProperties.popupIcon), entry, $"+{count}");
    }

    private static TaskRewardBase Certificates(string key, long count)
    {
        var entry = Entry(RewardType.paperworkCertificate, key);
        return Shown(
            new TaskPaperworkCertificateReward(count, key, entry?.RewardIcon),
            entry,
            $"+{count} {Texts.Get($"{key}.task.reward")}"
        );
    }

    private static TaskRewardBase Fragments(string venueId, long count)
    {
        var (entry, images, name) = (
            Entry(RewardType.shareFragment),
            GetConfig<ImagesConfigBridge>(),
            $"Fragment_{venueId}"
        );
        var icon = images.Contains(name) ? images.GetImageById(name) : null;
        if (icon is null)
            Log.Info($"Missing share fragment icon for venue: {venueId}. Will set default icon.");
        return Shown(
            new TaskShareFragmentReward(count, venueId, icon ?? entry?.RewardIcon),
            entry,
            $"+{count} {Texts.Get("share.fragment")}"
        );
    }

    private static IEnumerable<TaskRewardBase> Counted(
        Dictionary<string, long>? counts,
        Func<string, long, TaskRewardBase> create
    ) => counts?.Where(count => count.Value > 0).Select(count => create(count.Key, count.Value)) ?? [];

    private static TaskRewardBase Shown(TaskRewardBase reward, RewardConfig? entry, string? text) =>
        reward with
        {
            TaskRewardTemplate = entry?.MonthlyTaskProperties.tasksRewardPrefab,
            RewardValue = text,
        };

    private static RewardConfig? Entry(RewardType type, string? subtype = null) =>
        GetConfig<RewardsConfig>().GetRewardConfig(type, subtype);

    private static string NameOf(RewardConfig entry) => Texts.Get(entry.RewardNameTranslationKey);

    private static string Lasting(RewardConfig entry, long milliseconds) =>
        $"{NameOf(entry)} {DateAndTime.MsToDays(milliseconds)}d";
}
