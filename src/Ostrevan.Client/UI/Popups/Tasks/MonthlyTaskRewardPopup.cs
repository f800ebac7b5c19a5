/*
 * Shows the reward of a monthly task and lets the player claim it. Setup picks between one large
 * value and a grid of tiles, depending on the number and type of the rewards. A claim goes through
 * the base class's Post, and only a success raises the event and closes the popup.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Ostrevan.Client.UI.Popups.Tasks;

public sealed class MonthlyTaskRewardPopup : TaskClaimPopup<MonthlyTaskRewardPopup.Payload>
{
    [RegisterAs(PopupIdentifier.TaskMonthlyReward)]
    public static readonly Template<MonthlyTaskRewardPopup> Template = new(
        "MonthlyTaskRewardPopup",
        popup => popup.Frame(Role.Vip, popup.valueText)
    );

    /// <summary>
    /// Hidden until Setup finds a single reward that has a value to show.
    /// </summary>
    private readonly Label valueText = Ui.Label(TextStyle.Hero).Centered().Hidden();

    public event Action<MegaTask>? OnClaimButtonClick;

    /// <summary>
    /// Post leaves the button off after a success or while a request runs, so each showing turns it
    /// on again.
    /// </summary>
    public override void OnShow(object? payload) => EnableClaim();

    protected override void Setup(Payload payload)
    {
        var (look, rewards) = (payload.rewardConfig.MonthlyTaskProperties, payload.monthlyTask.Rewards);
        var isSkillAmongOthers = rewards.Count > 1 && rewards.Exists(reward => reward is TaskSkillReward);
        rewardImage.Sprite = look.popupIcon;
        rewardText.Text = Texts.Get(isSkillAmongOthers ? "daily.reward.title" : look.rewardTitleTranslationKey);

        // Tiles serve for none or several rewards, and for a skill even when it is alone. Two
        // rewards give two tiles; a single coin reward of 500 gives a large "500".
        if (rewards is not [var only] || payload.rewardConfig.RewardType == RewardType.skill)
            SpawnTiles(rewards);
        else if (ValueOf(payload.rewardConfig.RewardType, only) is { } value)
        {
            valueText.Text = value;
            valueText.SetActive(true);
        }
    }

    protected override async Task Claim(Payload payload)
    {
        // After a failure the popup stays open, with the button turned on again by Post.
        if (!await Post(payload.monthlyTask.Id))
            return;

        OnClaimButtonClick?.Invoke(payload.monthlyTask);
        ClosePopup();
    }

    /// <summary>
    /// The configured type and the reward's class must agree: a coin type with a money reward gives
    /// null, and Setup then shows no value.
    /// </summary>
    private static string? ValueOf(RewardType type, ITaskReward reward) =>
        (type, reward) switch
        {
            (RewardType.coin, TaskCoinsReward coins) => $"{coins.Amount}",
            (RewardType.cash, TaskMoneyReward cash) => Numbers.Cash(cash.Amount),
            (RewardType.tickets, TaskTicketReward tickets) => $"{tickets.Amount}",
            (RewardType.propertyAgentSlots, TaskPropertyAgentReward slots) => $"{slots.Amount}",
            (RewardType.revenueManager, TaskRevenueManagerReward manager) => Days(manager.Duration),
            (RewardType.vip, TaskVipSubscriptionReward vip) => Days(vip.Duration),
            _ => null,
        };

    /// <summary>
    /// Keeps fractions: 604800000 gives "7" and 129600000 gives one and a half days.
    /// </summary>
    private static string Days(long milliseconds) => $"{TimeSpan.FromMilliseconds(milliseconds).TotalDays}";

    public sealed record Payload(RewardConfig rewardConfig, MegaTask monthlyTask);
}
