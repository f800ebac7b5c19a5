/*
 * Adds the month's progress bar to the loading, listing and claiming that TasksTab does. The base
 * calls ForgetShown on entry, which removes the last visit's bar, and ShowLoaded after a load that
 * brought tasks, which builds a new one from the catalogue entry for the monthly reward's type. A
 * claim made in the monthly popup starts a reload, which comes back through ShowLoaded.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.Popups.Tasks;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>The everyday tasks, under the bar of the month's task.</summary>
public sealed class TasksViewPagerTab : TasksTab<TasksViewPagerTab.ITasksViewPagerTabListener>
{
    public const int TabIndex = 0;

    public static readonly Template<TasksViewPagerTab> Template = new(
        "TasksViewPagerTab",
        tab =>
            Ui.Column(
                    Ui.Column()
                        .Named("MonthlyProgressBarRoot")
                        .Pad(Ui.Margin, Ui.Margin, Ui.Margin, 0)
                        .As(out tab.monthlyProgressBarRoot),
                    tab.List().Grow()
                )
                .Gap(0)
    );

    private SceneObject monthlyProgressBarRoot = null!;
    private MonthlyProgressBarController? _progressBarController;

    public interface ITasksViewPagerTabListener : ITasksTabListener;

    protected override TaskTabKind Kind => TaskTabKind.TASKS;
    protected override string LastOpenedKey => ISettingsService.TASKS_TAB_LAST_OPENED_TIMESTAMP;

    private RewardsConfig? _rewardConfig;

    /// <summary>The reward catalogue, read on first use.</summary>
    public RewardsConfig RewardConfig => _rewardConfig ??= GetConfig<RewardsConfig>();

    /// <summary>
    /// Without a monthly task it looks for the entry of RewardType.Null, so the catalogue decides
    /// whether a bar appears then too.
    /// </summary>
    private Config.RewardConfig? EntryFor(MegaTask? monthly) =>
        RewardConfig.Rewards.FirstOrDefault(entry => entry?.RewardType == (monthly?.RewardType ?? RewardType.Null));

    protected override void ForgetShown() => DestroyBar();

    protected override void ShowLoaded(TasksDetails details)
    {
        var monthly = details.MegaTask;
        if (
            EntryFor(monthly)
            is not {
                MonthlyTaskProperties.progressBarControllerPrefab: ITemplate<MonthlyProgressBarController> template
            } entry
        )
            return;

        // Reloads during one visit come here without ForgetShown, so the old bar must go first or
        // a second would be added under the same root.
        DestroyBar();
        _progressBarController = template.Instantiate(monthlyProgressBarRoot);
        _progressBarController.Setup(entry.MonthlyTaskProperties, monthly);
        _progressBarController.OnMonthlyClaimButtonClick += HandleOnMonthlyClaimButtonClick;
    }

    private void DestroyBar()
    {
        // The bar may already have been destroyed; then only the reference is dropped.
        if (_progressBarController.IsAlive())
        {
            _progressBarController.OnMonthlyClaimButtonClick -= HandleOnMonthlyClaimButtonClick;
            _progressBarController.Object.Destroy();
        }
        _progressBarController = null;
    }

    private void HandleOnMonthlyClaimButtonClick()
    {
        // The task is read at the click, so the popup gets the monthly task of the latest load.
        if (_tasksDetails?.MegaTask is not { } monthly || EntryFor(monthly) is not { } entry)
            return;

        var popup = Popups.EnqueuePopup(
            PopupIdentifier.TaskMonthlyReward,
            new MonthlyTaskRewardPopup.Payload(entry, monthly)
        );
        (popup as MonthlyTaskRewardPopup)?.OnClaimButtonClick += _ => Refresh();
    }
}
