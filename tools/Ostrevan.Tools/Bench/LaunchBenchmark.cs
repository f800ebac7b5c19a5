using System.Diagnostics;
using Ostrevan.Client.UI.Screens.Dashboard;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// The game started in this process without a window, in the offline world's time, so that nothing but its work counts:
/// held against the bare window's start, which is work too, on the same machine at the same moment.
/// </summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    public IEnumerable<Measure> Run()
    {
        using var game = TestGame.Launch(Account.Established);
        using var meter = new FrameMeter(game);
        meter.Frame();
        var firstFrame = SinceLaunch();

        game.Find<EmpireViewPagerTab>();
        game.AwaitAnswers();
        meter.Frame();
        var filledHome = SinceLaunch();
        return
        [
            new("Launch to first frame", firstFrame.Seconds, 3.9, "s", "without opening a window")
            {
                Floor = FloorBenchmark.Window,
                Queued = firstFrame.Queued,
            },
            new("Launch to a filled home screen", filledHome.Seconds, 11.5, "s", "work only, without the waits")
            {
                Floor = FloorBenchmark.Window,
                Queued = filledHome.Queued,
            },
        ];
    }

    private static Elapsed SinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return Elapsed.Of(process.Id, (DateTime.Now - process.StartTime).TotalSeconds);
    }
}
