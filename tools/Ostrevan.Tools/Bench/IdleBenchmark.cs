using Ostrevan.Tools.Sample;

namespace Ostrevan.Tools.Bench;

internal sealed class IdleBenchmark : IBenchmark
{
    private const int SettlingFrames = 300;
    private const int Frames = 600;

    public IEnumerable<Measure> Run() =>
        [.. Watch("The idle game", GameRun()), .. Watch("The idle sample page", SampleRun())];

    // The home screen has countdowns, which rightly draw a frame a second.
    private static TestGame GameRun()
    {
        var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("About");
        return game;
    }

    private static TestRun SampleRun()
    {
        var run = new TestRun();
        SamplePage.Template.Instantiate();
        return run;
    }

    private static Measure[] Watch(string what, TestRun started)
    {
        using var run = started;
        using var meter = new FrameMeter(run);
        for (var frame = 0; frame < SettlingFrames; frame++)
            meter.Frame();

        var drawnBefore = meter.FramesDrawn;
        var busy = Enumerable.Range(0, Frames).Average(_ => meter.Frame());
        // An idle game should draw nothing and take next to none of a core, on any machine: what it takes is the
        // player's battery and fan, however fast the core.
        return
        [
            new($"{what}: frames drawn", meter.FramesDrawn - drawnBefore, 0, "frames"),
            new($"{what}: share of a core", 100 * busy / TestRun.FrameTime.TotalMilliseconds, 3, "%"),
        ];
    }
}
