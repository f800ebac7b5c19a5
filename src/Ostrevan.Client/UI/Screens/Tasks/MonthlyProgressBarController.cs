/*
 * Shows the month's task from the two values last given to Setup, which picks one of three looks:
 * no task, claimed, or still open. For an open task AnimateProgress moves the bar, and the end of
 * that tween decides whether the claim button takes the place of the rewards. SetProgress keeps
 * the bar and _currentProgress in step, so a new animation can start from what is on show. A tap
 * on the button is only passed on through OnMonthlyClaimButtonClick; nothing here changes the
 * task.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.UI.Popups.Tasks;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>
/// The month's task across the top of the tasks tab: a bar that fills with the month's progress, a countdown to its
/// end, its rewards, and, once the task is done, a button to claim them. A tap explains the reward.
/// </summary>
public sealed class MonthlyProgressBarController : View
{
    private const float FillSeconds = 1;
    /// <summary>
    /// The wait also holds back the claim button, which appears when the tween completes: about 1 +
    /// 1 = 2 seconds after Setup.
    /// </summary>
    private const float FillDelaySeconds = 1;
    private const string TimerIcon = "<sprite name=ic_shares_lockdown>";

    public static readonly Template<MonthlyProgressBarController> Template = new(
        "MonthlyProgressBarController",
        bar =>
            Ui.Column(
                    Ui.Row(
                            Ui.Art("rewards/vip", 40).Named("MonthlyIcon").As(out bar.icon),
                            Ui.Column(
                                    Ui.Label(TextStyle.Strong)
                                        .Named("TasksCompletedText")
                                        .As(out bar.tasksCompletedText),
                                    TaskCountdown.Create(TextStyle.Caption).As(out bar.timerText)
                                )
                                .Gap(2)
                                .Grow(),
                            Ui.PositiveButton("daily.reward.claim")
                                .Small()
                                .Named("MonthlyClaimButton")
                                .OnClick(bar.HandleClaim)
                                .Hidden()
                                .As(out bar.claimButton)
                        )
                        .Gap(Ui.Gap),
                    Ui.Bar(out bar.fill, Role.Vip, 12).Named("MonthlyProgress"),
                    Ui.Row(
                            Ui.Label(TextStyle.Caption).Named("RewardText").Hidden().As(out bar.rewardText),
                            Ui.Label(TextStyle.Caption)
                                .Named("RewardsClaimedText")
                                .Hidden()
                                .As(out bar.rewardsClaimedText),
                            Ui.Row().Named("RewardsWrapper").Gap(6).As(out bar.rewardsWrapper)
                        )
                        .Gap(Ui.Gap)
                )
                .Named("MonthlyProgressBar")
                .Gap(Ui.Gap)
                .Pad(Ui.Margin)
                .OnCard()
                .Tappable(Ui.CardRadius)
                .Named("MonthlyProgressBarButton")
                .OnClick(bar.HandleBackground)
                .Object.Add(bar)
    );

    /// <summary>
    /// The template's As calls fill these view fields while the layout is built, hence the null!
    /// marks; Setup must not run before that.
    /// </summary>
    private Image icon = null!;
    private Label tasksCompletedText = null!;
    private TaskCountdown timerText = null!;
    private TextButton claimButton = null!;
    private Image fill = null!;
    private Label rewardText = null!;
    private Label rewardsClaimedText = null!;
    private SceneObject rewardsWrapper = null!;
    private MonthlyTaskProperties? _monthlyTaskProperties;
    private MegaTask? _monthlyTask;
    /// <summary>
    /// The value last put on the bar, kept as the starting point of the next tween. Write it
    /// through SetProgress, or the bar and the tween will disagree.
    /// </summary>
    private float _currentProgress;
    private Tween? _progressAnimation;

    public event Action? OnMonthlyClaimButtonClick;

    /// <summary>The share of the month's task that is done, never more than the whole.</summary>
    public float TargetProgress =>
        _monthlyTask is { ToCollect: > 0 } task ? Math.Clamp((float)task.Collected / task.ToCollect, 0, 1) : 0;

    /// <summary>
    /// False without a task. The test uses the raw counts and not the bar, so 12 collected of 10 is
    /// claimable although TargetProgress stops at 1.
    /// </summary>
    public bool IsClaimable => _monthlyTask is { IsClaimed: false } task && IsComplete(task);

    public void Setup(MonthlyTaskProperties? monthlyTaskProperties, MegaTask? monthlyTask)
    {
        (_monthlyTaskProperties, _monthlyTask) = (monthlyTaskProperties, monthlyTask);
        // Without properties, or without an icon in them, the picture already there stays.
        icon.Sprite = monthlyTaskProperties?.popupIcon ?? icon.Sprite;
        // These start hidden on each call, and the branches below bring back what their state
        // needs. The claim button is not shown here at all, but at the end of the animation.
        rewardText.SetActive(false);
        rewardsClaimedText.SetActive(false);
        claimButton.SetActive(false);
        if (monthlyTask is null)
        {
            SetProgress(0);
            rewardsWrapper.SetActive(false);
            return;
        }

        tasksCompletedText.Text = $"{Texts.Get("tasks.popup.header")} {monthlyTask.Collected}/{monthlyTask.ToCollect}";
        // The last argument is shown when a running count reaches its end; until then the lambda
        // formats the time left.
        timerText.Setup(monthlyTask.EndTime, left => $"{TimerIcon} {left.ToHHMM()}", $"{TimerIcon} 0m 0s");
        if (monthlyTask.IsClaimed)
        {
            var positive = Service<IColorModesManagerService>().GetColor(Role.Positive)?.ToHexRgba();
            rewardsClaimedText.Text =
                $"{Texts.Get("daily.reward.title")}: <color=#{positive}>{Texts.Get("claimed")}</color>";
            rewardsClaimedText.SetActive(true);
            // A claimed month shows a full bar at once, whatever its counts say, and needs no
            // animation.
            SetProgress(1);
            rewardsWrapper.SetActive(false);
            return;
        }

        rewardText.Text = $"{Texts.Get("daily.reward.title")}:";
        rewardText.SetActive(true);
        // A finished month starts from empty, so the bar runs its whole length before the button
        // appears. An unfinished one goes on from its last value, for example from 0.3 to 0.5.
        if (IsComplete(monthlyTask))
            SetProgress(0);
        SpawnRewards(monthlyTask.Rewards);
        rewardsWrapper.SetActive(true);
        AnimateProgress();
    }

    /// <summary>
    /// Stops the tween from writing to a bar that is no longer shown; before the first animation
    /// there is nothing to stop.
    /// </summary>
    protected override void OnDisable() => _progressAnimation?.Kill();

    // The month counts as done once as much was collected as it asked for, or more.
    private static bool IsComplete(MegaTask task) => task.Collected >= task.ToCollect;

    private void SetProgress(float progress) => fill.FillAmount = _currentProgress = progress;

    private void AnimateProgress()
    {
        // Two tweens would both write the same fill, so the earlier one has to go first.
        _progressAnimation?.Kill();
        _progressAnimation = this.Animate(() => _currentProgress, SetProgress, TargetProgress, FillSeconds)
            .SetEase(Ease.OutQuad)
            .SetDelay(FillDelaySeconds)
            .OnComplete(() =>
            {
                // Read when the tween ends, not when it starts, so the task held at that moment
                // decides.
                var isDone = IsClaimable;
                claimButton.SetActive(isDone);
                rewardText.SetActive(!isDone);
                // The button replaces both the label and the rewards. For an unfinished month they
                // stay as Setup left them.
                if (isDone)
                    rewardsWrapper.SetActive(false);
            });
    }

    private void SpawnRewards(List<ITaskReward> rewards)
    {
        // Setup may run again on the same bar, and without this the new tiles would be added to
        // the old ones.
        rewardsWrapper.DestroyChildren();
        foreach (var reward in rewards)
            TaskPopupReward.Template.Instantiate(rewardsWrapper).Setup(reward);
    }

    private void HandleClaim() => OnMonthlyClaimButtonClick?.Invoke();

    private void HandleBackground()
    {
        if (_monthlyTask is null)
            return;

        // Reuses the trigger already on this object, and makes one only if there is none.
        var trigger = GetComponent<TooltipTrigger>() ?? TooltipTrigger.On(this, position: TooltipPosition.Down);
        trigger.Show(TooltipText(_monthlyTask, _monthlyTaskProperties));
    }

    /// <summary>What the month's reward is, and for the tutorial's month, when it comes.</summary>
    public static string TooltipText(MegaTask task, MonthlyTaskProperties? look)
    {
        // The tutorial's text names a fixed level and ignores the rewards and the look.
        if (task.RewardType == RewardType.tutorial)
            return Texts.Format("tasks.rewards.description.before.level", "level 11");

        // The task's type and the class of its first reward must agree; a mismatch or an empty
        // list gives no amount. 1500 coins become "1,500" where the culture groups with commas.
        var amount = (task.RewardType, task.Rewards.FirstOrDefault()) switch
        {
            (RewardType.coin, TaskCoinsReward coins) => $"{coins.Amount:n0}",
            (RewardType.revenueManager, TaskRevenueManagerReward manager) => Days(manager.Duration),
            (RewardType.vip, TaskVipSubscriptionReward vip) => Days(vip.Duration),
            _ => "",
        };
        var text = Texts.Get("tasks.rewards.description");
        // The bold title goes on a line of its own, and only when both keys are filled; the
        // description then follows it after the dash.
        if (
            look is
            { rewardTitleTranslationKey: { Length: > 0 } title, rewardDescriptionTranslationKey: { Length: > 0 } }
        )
            text += $"\n<b>{Texts.Get(title)}</b>";
        return $"{text} - {Texts.Format(look?.rewardDescriptionTranslationKey ?? "", amount)}";
    }

    /// <summary>
    /// Durations come in milliseconds, so a week arrives as 604,800,000.
    /// </summary>
    private static string Days(long milliseconds) =>
        DateAndTime.MsToDays(milliseconds).ToString(Culture.GetCultureInfo());
}
