using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Screens.Dashboard.Income;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Rent;

public class IncomeGraphTests
{
    private const long Minute = 60_000;
    private const long Hour = 60 * Minute;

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

        graph.Setup(4 * Hour, 12 * Hour, accumulated, 0);

        var green = graph.GetComponentsInChildren<Slider>().First();
        Assert.Equal((240, shown), (green.Max, green.Value));
    }
}
