/*
 * Builds the task list in memory and serves it both as the answer to GetTasks and through the
 * TasksDetails observable. GetTasks gathers seven tasks from CannedTasks and one mega task; Canned
 * fills in what the tasks have in common, and the small reward helpers look up templates, names
 * and icons in the configs. Those configs must therefore be ready before GetTasks is called. The
 * real service is made only in HookIntoEvents, which also switches the feature on.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Engine.Scenes;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Mock.Services;

/// <summary>
/// Stands in for the tasks, which are always switched on. The task list is a fixed one made here, of every kind of
/// task, reward and tag that the list shows; drawing and claiming go to the canned answers.
/// </summary>
public sealed class MockTasksService() : Twin<ITasksService>(Cancellation.Passed)
{
    // Three categories of the catalogue, for the tasks that show category icons.
    private const string CategoryA = "museum";
    private const string CategoryB = "stadium";
    private const string CategoryC = "hospital";
    private const string Created = "2021-11-11 20:00";
    private const string Ends = "2022-11-11 20:00";
    private const string Cyan = "#66BBCF";

    /// <summary>
    /// Gives task 1 its icons and task 3 its requirement; each id needs an entry in the categories
    /// config, because IconsOf does not allow for a missing one.
    /// </summary>
    private static readonly string[] Categories = [CategoryA, CategoryB, CategoryC];

    public ObservableProperty<TasksFeatureStatus> TasksFeatureStatus { get; } = new();
    public ObservableProperty<TasksDetails?> TasksDetails { get; } = new();

    public override void HookIntoEvents(Game game)
    {
        // The constructor hands over no service, so this one has to be in place before the base
        // hook runs.
        Real = new TasksService();
        base.HookIntoEvents(game);
        // The enum is written with its namespace because the property of the same name hides it
        // inside this class.
        TasksFeatureStatus.Set(Client.Services.Tasks.TasksFeatureStatus.UI_ENABLED);
    }

    public Task<HttpResponseWithContent<TasksDetails, GetTasksErrorCode>> GetTasks(CancellationTokenSource? cts)
    {
        // Built anew on each call. The observable and the response then hold the same instance,
        // and the observable is set first, so its subscribers have the list before the caller
        // does.
        var details = new TasksDetails(false, [.. CannedTasks()], [MegaTask()]);
        TasksDetails.Set(details);
        // The full name is needed because the game's models have a plain Task of their own. The
        // result is already complete, so the cancellation source plays no part.
        return System.Threading.Tasks.Task.FromResult(
            new HttpResponseWithContent<TasksDetails, GetTasksErrorCode>().Holding(details)
        );
    }

    private static IEnumerable<GameTask> CannedTasks()
    {
        // Makes the same reward with or without a multiplier, so that tasks 3 to 6 can differ in
        // that alone.
        var revenueManager = new Func<double?, ITaskReward>(multiplier => new TaskRevenueManagerReward(
            50,
            multiplier,
            Template(RewardType.revenueManager),
            "",
            "gold"
        ));
        // A finished task, 1 of 1, with a long title, six coin rewards and the only set of
        // category icons in the list.
        yield return Canned(
            1,
            "Title text 1 long asdasd asd asdasdmsad asdasdaskmaskdas dmasdma ksmd asdka",
            (1, 1),
            Ends,
            RewardsKind.Normal,
            "tasks.task.type.long",
            new BidInAuctionXTimesRequirement(3),
            [.. new long[] { 100, 1, 50, 10, 3, 70 }.Select(amount => Coins(amount))],
            Cyan,
            [.. Categories.Select(IconsOf)]
        );
        // An untouched task, 0 of 3, that mixes three kinds of reward and replaces the default
        // colour.
        yield return Canned(
            2,
            "Title text 2 asdas as as das dasdasdasdasdasdasd asdasdasd",
            (0, 3),
            "2022-11-13 20:00",
            RewardsKind.Normal,
            "tasks.task.type.promo",
            new ClaimXMoneyFromOnePropertyRequirement(10),
            [Coins(100), new TaskMoneyReward(100, null, Template(RewardType.cash), "100"), Skill("vesmar", 2)],
            "#ED8F41"
        );
        yield return Canned(
            3,
            "Title text 3 sdasdasdasdasdasda asdasdasdasdas asdasdasdasd",
            (1, 2),
            Ends,
            RewardsKind.Special,
            "tasks.task.type.eventAAA",
            new CollectPropertyOfEachCategoryRequirement(Categories.ToDictionary(id => id, _ => false)),
            [revenueManager(2.0)]
        );
        // These tasks differ only in progress, kind, tag and reward; the loop below supplies the
        // rest. Two are complete at 2 of 2, one is half done and one not begun.
        var shortOnes = new (long Collected, long ToCollect, RewardsKind Kind, string Tag, ITaskReward Reward)[]
        {
            (1, 2, RewardsKind.Normal, "tasks.task.type.short", revenueManager(null)),
            (2, 2, RewardsKind.Normal, "tasks.task.type.tutorial", revenueManager(2.0)),
            (0, 2, RewardsKind.Special, "tasks.task.type.short", revenueManager(2.0)),
            (2, 2, RewardsKind.Normal, "tasks.task.type.short", Frame()),
        };
        // Numbering carries on from the three tasks above: index 0 becomes task 4 and index 3
        // becomes task 7. A task added above must move this offset, or two tasks would share an
        // id.
        foreach (var (task, number) in shortOnes.Select((task, index) => (task, index + 4)))
        {
            yield return Canned(
                number,
                $"Title text {number}",
                (task.Collected, task.ToCollect),
                Ends,
                task.Kind,
                task.Tag,
                new CollectAtLeastXSharesOfCertainPropertiesRequirement([]),
                [task.Reward]
            );
        }
    }

    /// <summary>
    /// The number gives both identifiers: 1 becomes "a" and "1", 7 becomes "g" and "7". Numbers
    /// above 26 run past the letter z. Colour and icons are optional, and a task without icons
    /// carries null, not an empty list.
    /// </summary>
    private static GameTask Canned(
        int number,
        string title,
        (long Collected, long ToCollect) progress,
        string ends,
        RewardsKind kind,
        string tag,
        IRequirement requirement,
        List<ITaskReward> rewards,
        string colour = Cyan,
        List<CategoryIconData>? icons = null
    ) =>
        new(
            $"{(char)('a' + number - 1)}",
            $"{number}",
            "Content text",
            title,
            At(Created),
            At(ends),
            rewards,
            new(
                colour,
                tag,
                $"{GetConfig<ServerConnectionConfig>().AssetHostUrl}/ostrevan/tasks/HalloweenEventBackground.png",
                "key"
            ),
            progress.Collected,
            progress.ToCollect,
            requirement,
            kind,
            icons,
            false
        );

    private static MegaTask MegaTask() =>
        new(
            "id",
            [Skill("vesmar", 2), Skill("accountant", 3)],
            RewardType.skill,
            30,
            30,
            At("2022-10-10 20:00"),
            At("2022-04-27 20:00"),
            false,
            0
        );

    private static ITaskReward Coins(long amount) =>
        new TaskCoinsReward(amount, 2.0, Template(RewardType.coin), $"{amount}");

    private static ITaskReward Frame() =>
        new TaskFrameReward("wonders_reward_frame_01", 0.0, Template(RewardType.frame));

    /// <summary>
    /// The skill must be in the rewards config, since a null entry would throw when it is read. The
    /// translated name is looked up only when a game session exists; without one, an increase of 2
    /// gives the label " +2".
    /// </summary>
    private static ITaskReward Skill(string skill, long increase)
    {
        var entry = GetConfig<RewardsConfig>().GetRewardConfig(RewardType.skill, skill)!;
        var name = GameSession.Exists ? Texts.Get(entry.RewardNameTranslationKey) : "";
        return new TaskSkillReward(
            increase,
            skill,
            null,
            Template(RewardType.skill),
            $"{name} +{increase}",
            entry.RewardIcon
        );
    }

    /// <summary>The template of the first catalogue entry of the type, which shows the reward.</summary>
    private static ITemplate? Template(RewardType type) =>
        GetConfig<RewardsConfig>()
            .Rewards.FirstOrDefault(entry => entry?.RewardType == type)
            ?.MonthlyTaskProperties.tasksRewardPrefab;

    /// <summary>
    /// A category without a colour gets the default colour value, while an unknown id throws.
    /// </summary>
    private static CategoryIconData IconsOf(string categoryId)
    {
        var category = GetConfig<CategoriesConfigBridge>().GetVenueCategoryByID(categoryId)!;
        return new(
            category.IconUrl,
            category.CategoryColor ?? default,
            category.IconSprites,
            category.IconSprites,
            null
        );
    }

    /// <summary>
    /// Takes this one pattern only, such as "2021-11-11 20:00", and throws on any other. The
    /// invariant culture keeps the device's language out of the parsing, and the result carries no
    /// time zone.
    /// </summary>
    private static DateTime At(string moment) =>
        DateTime.ParseExact(moment, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
