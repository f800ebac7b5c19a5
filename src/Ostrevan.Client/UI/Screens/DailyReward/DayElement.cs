/*
 * Builds and fills a small tile of the daily reward screen. Create makes the component, lays its
 * labels and pictures into a card and adds the component to that card; UpdateContent then writes
 * the texts and icon and picks the colours by comparing dayIndex with the streak's current day.
 * Until UpdateContent has run, the labels hold no day or amount, and it can be run again as the
 * streak moves on.
 */
using Ostrevan.Client.Models.DailyReward;

namespace Ostrevan.Client.UI.Screens.DailyReward;

/// <summary>One of the first six days of the streak: collected, today's, or still to come.</summary>
public sealed class DayElement(int dayIndex) : Component
{
    /// <summary>The streak's day that the tile shows, counted from 1.</summary>
    public int dayIndex { get; } = dayIndex;

    private readonly Label _day = Ui.Label(TextStyle.Chip with { Size = 12 }).Centered();
    private readonly Label _amount = Ui.Label(TextStyle.Amount with { Size = 15 }).Centered();
    private readonly Image _front = Ui.Picture(56, 48);
    /// <summary>
    /// A cover over the whole tile with a tick in its centre; it starts hidden and marks a
    /// collected day.
    /// </summary>
    private readonly Image _completed = Ui.Box(Role.Card, Ui.CardRadius, 0.6f);

    public string currentDayBackground { get; init; } = Role.Toolbar;
    public string currentDayRewardText { get; init; } = Role.OnDark;
    public string defaultBackground { get; init; } = Role.Card;
    public string defaultRewardText { get; init; } = Role.Text;

    public static DayElement Create(int day)
    {
        var tile = new DayElement(day);
        return Ui.Card(
                tile._day,
                tile._front.AlignSelf(Align.Center),
                tile._amount,
                tile._completed.Fill().Hidden().Holding(Ui.Disc(Glyph.Check, Role.Positive, 32).Pin(Anchor.Center))
            )
            .Named($"Day{day}")
            .Gap(4)
            .Pad(6, 10)
            .Height(112)
            .Add(tile);
    }

    public void UpdateContent(DailyRewardStreak streak, DailyRewards.Reward reward)
    {
        var isToday = dayIndex == streak.CurrentStreakDay;
        _day.Text = Texts.Format("daily.reward.day.with.number", dayIndex);
        // The number becomes grouped text before it goes into the translated pattern, so 1500
        // reaches "{0}" as "1,500" under English settings.
        _amount.Text = string.Format(reward.TranslatedAmount, $"{reward.ShownAmount:n0}");
        _front.Sprite = reward.Icon ?? Sprite.Load("rewards/gift");
        // On streak day 3, tiles 1 and 2 are covered, tile 3 takes today's colours and tiles 4 to
        // 6 the default ones.
        _completed.SetActive(dayIndex < streak.CurrentStreakDay);
        // A collected day keeps the colours it had.
        if (isToday)
            Paint(currentDayBackground, currentDayRewardText, Role.Coins);
        else if (dayIndex > streak.CurrentStreakDay)
            Paint(defaultBackground, defaultRewardText, Role.SecondaryText);
    }

    private void Paint(string background, string rewardText, string dayText)
    {
        this.Colored(background);
        _day.Colored(dayText);
        _amount.Colored(rewardText);
    }
}
