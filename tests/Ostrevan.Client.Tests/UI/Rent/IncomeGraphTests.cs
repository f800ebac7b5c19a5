/*
 * Checks how the income graph turns piled-up rent, given in milliseconds, into a green bar counted
 * in whole minutes and a time label that rides on it. Each test starts a game, puts a graph on a
 * canvas and lets it settle before calling Setup, then reads the first slider or the first timer
 * found under the graph. The base time is four hours throughout, so a full green bar stands at
 * 240.
 */
using System.Text.RegularExpressions;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Screens.Dashboard.Income;
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Rent;

public class IncomeGraphTests
{
    private const long Minute = 60_000;
    private const long Hour = 60 * Minute;

    /// <summary>
    /// Minutes are cut off, not rounded: 30 seconds count as 0, and 90 minutes 59 seconds still as
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(90 * Minute, 90)]
    [InlineData(30_000, 0)]
    [InlineData(90 * Minute + 59_000, 90)]
    public void The_green_bar_fills_by_whole_minutes(long accumulated, double shown)
    {
        using var game = TestGame.Start();
        var graph = IncomeGraphController.Create();
        Scene.Current.Add(Ui.Screen(graph).With(new Canvas { SortOrder = 150 }));
        game.Settle();

        graph.Setup(false, 4 * Hour, 12 * Hour, accumulated, 0);

        var green = graph.GetComponentsInChildren<Slider>().First();
        Assert.Equal((240, shown), (green.Max, green.Value));
    }

    /// <summary>
    /// With 999 ms to go the bar already stands at its full 240; with exactly 1000 ms to go, the
    /// whole minutes passed are still 239.
    /// </summary>
    [Theory]
    [InlineData(4 * Hour - 999, 240, true)]
    [InlineData(4 * Hour - 1000, 239, false)]
    public void A_base_time_with_less_than_a_second_to_go_is_full_and_until_then_the_green_timer_may_ride_past_its_bar(
        long accumulated,
        double shown,
        bool keepsTimerInside
    )
    {
        using var game = TestGame.Start();
        var graph = IncomeGraphController.Create();
        Scene.Current.Add(Ui.Screen(graph).With(new Canvas { SortOrder = 150 }));
        game.Settle();

        graph.Setup(false, 4 * Hour, 12 * Hour, accumulated, 0);

        var green = graph.GetComponentsInChildren<Slider>().First();
        Assert.Equal(shown, green.Value);
        Assert.Equal(keepsTimerInside, graph.GetComponentsInChildren<TimeImageController>().First().isBorderRight);
    }

    // With under a minute piled up, the green time stands at its bar's start, where the popup's edge is near.
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_green_time_at_the_start_of_its_bar_stays_over_the_bar(string locale)
    {
        using var game = TestGame.Start(settings: new() { Locale = locale });
        var graph = IncomeGraphController.Create();
        Scene.Current.Add(Ui.Screen(graph).With(new Canvas { SortOrder = 150 }));
        game.Settle();

        graph.Setup(false, 4 * Hour, 12 * Hour, 54_000, 0);
        graph.Refresh();
        game.Play(1.5);

        var time = graph.GetComponentsInChildren<TimeImageController>().First();
        var (label, bar) = (time.Rect.WorldBounds, time.sliderObject!.Rect.WorldBounds);
        // Starting at 54 seconds, 1.5 seconds of play bring the time to 55.5, which reads 55.
        // Dropping all but the digits lets one check serve both locales.
        Assert.EndsWith("55", Regex.Replace(time.GetComponent<Label>()!.PlainText, @"\D", ""));
        Assert.InRange(label.Min.X, bar.Min.X - 0.5f, bar.Max.X);
        Assert.InRange(label.Max.X, bar.Min.X, bar.Max.X + 0.5f);
    }
}
