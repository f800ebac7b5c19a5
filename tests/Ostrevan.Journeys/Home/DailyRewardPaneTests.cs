/*
 * Checks the pane for the last day of the reward week, once built alone from its template and fed
 * a streak, and once in a running game whose clock is led across midnight.
 */
using Ostrevan.Client.Models.DailyReward;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Screens.DailyReward;
using Ostrevan.Engine.Text;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Home;

public sealed class DailyRewardPaneTests
{
    [Theory]
    [InlineData(6, 255)]
    [InlineData(7, 127)]
    public void The_seventh_day_s_amount_stands_back_once_the_week_reaches_it(long streakDay, int alpha)
    {
        using var game = Quiet.Start();
        var pane = LastWeekDayRewardPane.Template.Instantiate();
        var reward = new DailyRewards.Reward(5000, "coins", null, "Coins", "{0}", 1, 7, 2);

        pane.UpdateContent(new DailyRewardStreak(streakDay, "today", new("yesterday")), reward);
        game.Play(0.1);

        var amount = pane.GetComponentsInChildren<Label>().Single(label => label.Text == "5000");
        // Color.A runs from 0 to 1, so it is scaled to 255 and rounded; the 127 expected on day 7
        // is about half opaque.
        Assert.Equal(alpha, (int)MathF.Round(amount.Color.A * 255));
    }

    [Fact]
    public void The_countdown_to_midnight_writes_hours_and_minutes_as_every_countdown_of_the_language_does_and_empties_at_midnight()
    {
        using var game = TestGame.Start(
            Account.Established,
            game => game.MakeDailyRewardDue(day: 3),
            settings: new() { Locale = "de-DE" }
        );
        game.Await(game.Service<ILocalizationService>().SetLanguage("de", new()));
        var now = game.Clock.GetUtcNow().UtcDateTime;
        // Stopping 30 seconds short of midnight leaves less than a minute, written as 00 h 00 min,
        // and the 31 seconds played later carry the clock past it.
        game.Skip(now.Date.AddDays(1).AddSeconds(-30) - now);
        game.Play(1.1);
        var timeLeft = game.Find("TimeLeft").RequireComponent<Label>();

        Assert.Equal("00 h 00 min", timeLeft.Text);
        game.Play(31);
        Assert.Equal("", timeLeft.Text);
    }
}
