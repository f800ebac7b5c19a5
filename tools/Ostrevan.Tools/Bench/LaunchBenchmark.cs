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
            new("Launch to first frame", firstFrame, 1, "s", "without opening a window"),
            new("Launch to a filled home screen", SecondsSinceLaunch(), 2.5, "s", "work only, without the waits"),
        ];
    }

    private static double SecondsSinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }
}
