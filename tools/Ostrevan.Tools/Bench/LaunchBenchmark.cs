using System.Diagnostics;
using Ostrevan.Client.UI.Screens.Dashboard;

namespace Ostrevan.Tools.Bench;

internal sealed class LaunchBenchmark : IBenchmark
{
    public IEnumerable<Measure> Run()
    {
        using var game = TestGame.Launch(Account.Established);
        using var meter = new FrameMeter(game);
        meter.Frame();
        var firstFrame = SecondsSinceLaunch();

        game.Find<EmpireViewPagerTab>();
        game.AwaitAnswers();
        meter.Frame();
        return
        [
            new("Launch to first frame", firstFrame, 30, "s", "without opening a window")
            {
                Floor = FloorBenchmark.ProcessStart,
            },
            new("Launch to a filled home screen", SecondsSinceLaunch(), 85, "s", "work only, without the waits")
            {
                Floor = FloorBenchmark.ProcessStart,
            },
        ];
    }

    private static double SecondsSinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }
}
