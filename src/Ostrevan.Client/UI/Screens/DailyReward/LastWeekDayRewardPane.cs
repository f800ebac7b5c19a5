/*
 * Shows the seventh day's reward as a wide row of picture, name, amount and day chip. Building the
 * Template fills the pane's fields through As(out ...), so UpdateContent must wait until then.
 * UpdateContent copes with a missing reward and moves the pane from its inactive to its active
 * colours once the streak has reached day 7.
 */
using Ostrevan.Client.Models.DailyReward;

namespace Ostrevan.Client.UI.Screens.DailyReward;

/// <summary>The large tile of the streak's seventh day.</summary>
public sealed class LastWeekDayRewardPane : Component
{
    private const int Day = 7;
    private const byte ReachedAmountAlpha = 127;

    public static readonly Template<LastWeekDayRewardPane> Template = new(
        "LastWeekDayRewardPane",
        pane =>
            Ui.Row(
                    Ui.Picture(68).As(out pane.rewardImage),
                    Ui.Lines(
                            Ui.Label(TextStyle.Title).As(out pane.rewardName),
                            Ui.Label(TextStyle.Figure).As(out pane.rewardAmount)
                        )
                        .Grow(),
                    Ui.Chip(Role.Vip).As(out pane.days)
                )
                .Gap(14)
                .Pad(16, 10)
                .OnCard()
    );

    private Image rewardImage = null!;
    private Label rewardName = null!;
    private Label rewardAmount = null!;
    private Chip days = null!;

    public string inactiveBackground { get; init; } = Role.Card;
    public string inactiveDaysBackground { get; init; } = Role.Vip;
    public string inactiveDaysText { get; init; } = Role.Vip;
    public string activeBackground { get; init; } = Role.Toolbar;
    public string activeDaysBackground { get; init; } = Role.OnDark;
    public string activeDaysText { get; init; } = Role.Coins;

    public void UpdateContent(DailyRewardStreak streak, DailyRewards.Reward? reward)
    {
        // Day 6 leaves the pane inactive; 7 and anything above it count as reached.
        var isReached = streak.CurrentStreakDay >= Day;
        rewardImage.Sprite = reward?.Icon ?? Sprite.Load("rewards/gift");
        rewardName.Text = reward?.TranslatedName;
        // A missing reward, or one whose pattern is null or empty, falls back to "{0}"; with no
        // reward the argument is null, which formats to an empty text instead of throwing.
        rewardAmount.Text = string.Format(
            reward is { TranslatedAmount.Length: > 0 } ? reward.TranslatedAmount : "{0}",
            reward?.ShownAmount
        );
        days.Text = Texts.Format("daily.reward.day.with.number", Day);
        days.SetRole(isReached ? activeDaysBackground : inactiveDaysBackground);
        this.Colored(isReached ? activeBackground : inactiveBackground);
        rewardName.Colored(isReached ? Role.OnDark : Role.Text);
        // A reached week's amount stands back at half strength.
        rewardAmount.SetTextColor(isReached ? activeDaysText : inactiveDaysText, isReached ? ReachedAmountAlpha : null);
    }
}
