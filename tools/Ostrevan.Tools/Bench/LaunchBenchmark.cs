using System.Diagnostics;

namespace Ostrevan.Tools.Bench;

internal sealed class LaunchBenchmark : IBenchmark
{
    public IEnumerable<Measure> Run()
    {
        using var process = Process.GetCurrentProcess();
        using var game = TestGame.Launch(Account.Established);
        using var meter = new FrameMeter(game);
        meter.Frame();
        return
        [
            new(
                "Launch to first frame",
                (DateTime.Now - process.StartTime).TotalSeconds,
                1,
                "s",
                "without opening a window"
            ),
        ];
    }
}
