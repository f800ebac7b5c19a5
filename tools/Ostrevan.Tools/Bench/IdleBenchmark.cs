namespace Ostrevan.Tools.Bench;

internal sealed class IdleBenchmark : IBenchmark
{
    private const int SettlingFrames = 300;
    private const int Frames = 600;

    public IEnumerable<Measure> Run()
    {
        using var game = TestGame.Start(Account.Established);
        using var meter = new FrameMeter(game);
        for (var frame = 0; frame < SettlingFrames; frame++)
            meter.Frame();

        var drawnBefore = meter.FramesDrawn;
        var busy = Enumerable.Range(0, Frames).Average(_ => meter.Frame());
        return
        [
            new("An idle screen: frames drawn", meter.FramesDrawn - drawnBefore, 0, "frames"),
            new("An idle screen: share of a core", 100 * busy / TestRun.FrameTime.TotalMilliseconds, 3, "%"),
        ];
    }
}
