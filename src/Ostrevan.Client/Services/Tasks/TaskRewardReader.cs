/*
 * Maps the rewards of a task from their wire form onto the reward models. ToRewards flattens the
 * array through Read, whose switch picks a model by kind and fills it with the wire amounts, the
 * multiplier and the prefab of the matching RewardsConfig entry. ToRewardType works apart from
 * that and picks a single type to stand for a whole task; a task with no rewards or with several
 * gets the skill look. Nothing is stored here, so results follow the configuration as it is at the
 * time of the call.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks.Wire;
using WireTask = Ostrevan.Client.Services.Tasks.Wire.Task;

namespace Ostrevan.Client.Services.Tasks;

/// <summary>Turns a task's rewards into ones that can be shown, with the look that the reward catalogue gives them.</summary>
internal static class TaskRewardReader
{
    /// <summary>
    /// Compared with the task's name, not with its id or translation key; a match outranks whatever
    /// rewards the task carries.
    /// </summary>
    private const string OnboardingMegaTask = "onboarding.mega.task";

    /// <summary>
    /// A null array gives an empty list, and a null entry reaches Read as a null reward, which adds
    /// nothing. One entry can also grow into several rewards: certificates under two keys with
    /// positive counts become two.
    /// </summary>
    public static List<ITaskReward> ToRewards(TaskReward?[]? rewards) =>
        [.. (rewards ?? []).SelectMany(entry => Read(entry?.reward, entry?.multiplier))];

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

    /// <summary>
    /// Arms are tried from top to bottom and the first match wins. `is var entry` matches null too,
    /// so coins and cash are listed even without a catalogue entry and then lack only the prefab.
    /// `is { } entry` demands an entry, because the text or icon is built from it; without one the
    /// reward falls to the last arm and is left out. A ticket tier of 0 is passed over: with bronze
    /// 0 and silver 3, the silver arm builds the reward.
    /// </summary>
    private static IEnumerable<TaskRewardBase> Read(Reward? wire, double? multiplier) =>
        wire switch
        {
            { kind: RewardKind.CoinsReward } when Entry(RewardType.coin) is var entry =>
            [
                new TaskCoinsReward(wire.coins, multiplier, Template(entry), $"{wire.coins:n0}"),
            ],
            { kind: RewardKind.CashReward } when Entry(RewardType.cash) is var entry =>
            [
                new TaskMoneyReward(wire.cash, multiplier, Template(entry), $"{wire.cash:n0}"),
            ],
            { kind: RewardKind.RevenueManagerReward }
                when Entry(RewardType.revenueManager, wire.typeName) is { } entry =>
            [
                new TaskRevenueManagerReward(
                    wire.duration,
                    multiplier,
                    Template(entry),
                    Lasting(entry, wire.duration),
                    wire.typeName
                ),
            ],
            { kind: RewardKind.SkillReward } when Entry(RewardType.skill, wire.skillName) is { } entry =>
            [
                new TaskSkillReward(
                    wire.increase,
                    wire.skillName,
                    multiplier,
                    Template(entry),
                    $"{NameOf(entry)} +{wire.plusLevels}",
                    entry.RewardIcon
                ),
            ],
            { kind: RewardKind.VipReward } when Entry(RewardType.vip) is { } entry =>
            [
                new TaskVipSubscriptionReward(
                    wire.duration,
                    multiplier,
                    Template(entry),
                    Lasting(entry, wire.duration)
                ),
            ],
            { kind: RewardKind.ItemReward, collectionId: CollectionId.FRAMES } =>
            [
                new TaskFrameReward(wire.itemId, multiplier, Template(Entry(RewardType.frame))),
            ],
            { kind: RewardKind.ItemReward, collectionId: CollectionId.AVATARS } =>
            [
                new TaskAvatarReward(wire.itemId, multiplier, Template(Entry(RewardType.avatar))),
            ],
            { kind: RewardKind.TravelTicketReward, bundleTickets: { bronze: not 0 and var count } } =>
            [
                Tickets("bronze", count, multiplier),
            ],
            { kind: RewardKind.TravelTicketReward, bundleTickets: { silver: not 0 and var count } } =>
            [
                Tickets("silver", count, multiplier),
            ],
            { kind: RewardKind.TravelTicketReward, bundleTickets: { gold: not 0 and var count } } =>
            [
                Tickets("gold", count, multiplier),
            ],
            { kind: RewardKind.PaperworkCertificateReward } => Counted(wire.certificates, multiplier, Certificates),
            { kind: RewardKind.ShareFragmentReward } => Counted(wire.shareFragments, multiplier, Fragments),
            _ => [],
        };

    /// <summary>
    /// The tier is also the catalogue subtype, so its spelling must match the one in RewardsConfig.
    /// Without an entry the reward is still made, with a null prefab and popup icon.
    /// </summary>
    private static TaskRewardBase Tickets(string tier, int count, double? multiplier)
    {
        var entry = Entry(RewardType.tickets, tier);
        return new TaskTicketReward(
            count,
            multiplier,
            Template(entry),
            $"+{count}",
            entry?.MonthlyTaskProperties.popupIcon
        );
    }

    /// <summary>
    /// One key serves three ends: catalogue subtype, start of the text key and value kept in the
    /// model. A count of 2 under "x" reads "+2 " and then the text of "x.task.reward".
    /// </summary>
    private static TaskRewardBase Certificates(string key, long count, double? multiplier)
    {
        var entry = Entry(RewardType.paperworkCertificate, key);
        return new TaskPaperworkCertificateReward(
            count,
            multiplier,
            Template(entry),
            entry?.RewardIcon,
            $"+{count} {Texts.Get($"{key}.task.reward")}",
            key
        );
    }

    private static TaskRewardBase Fragments(string venueId, long count, double? multiplier)
    {
        // The catalogue entry is shared by the venues, as no subtype is passed; the venue only
        // selects the picture, by a name such as "Fragment_12" for venue "12".
        var (entry, images, name) = (
            Entry(RewardType.shareFragment),
            GetConfig<ImagesConfigBridge>(),
            $"Fragment_{venueId}"
        );
        var icon = images.Contains(name) ? images.GetImageById(name) : null;
        // A missing picture does not stop the reward: it is logged, and the catalogue's icon is
        // used below, or null if there is no entry either.
        if (icon is null)
            Log.Info($"Missing share fragment icon for venue: {venueId}. Will set default icon.");
        return new TaskShareFragmentReward(
            count,
            multiplier,
            Template(entry),
            venueId,
            icon ?? entry?.RewardIcon,
            $"+{count} {Texts.Get("share.fragment")}"
        );
    }

    /// <summary>
    /// Leaves out counts of zero or less, so { a: 2, b: 0 } gives one reward, for a. The sequence
    /// is lazy: `create` runs only when ToRewards spreads it into the list.
    /// </summary>
    private static IEnumerable<TaskRewardBase> Counted(
        Dictionary<string, long>? counts,
        double? multiplier,
        Func<string, long, double?, TaskRewardBase> create
    ) => counts?.Where(count => count.Value > 0).Select(count => create(count.Key, count.Value, multiplier)) ?? [];

    private static ITemplate? Template(RewardConfig? entry) => entry?.MonthlyTaskProperties.tasksRewardPrefab;

    /// <summary>
    /// Fetches the configuration at each call instead of holding on to it. A null result means that
    /// the catalogue has no such entry, and callers decide whether the reward can do without.
    /// </summary>
    private static RewardConfig? Entry(RewardType type, string? subtype = null) =>
        GetConfig<RewardsConfig>().GetRewardConfig(type, subtype);

    private static string NameOf(RewardConfig entry) => Texts.Get(entry.RewardNameTranslationKey);

    /// <summary>
    /// Takes milliseconds, as the wire has them: 604,800,000 is seven days.
    /// </summary>
    private static string Lasting(RewardConfig entry, long milliseconds) =>
        $"{NameOf(entry)} {DateAndTime.MsToDays(milliseconds)}d";
}
