using System.Diagnostics;
using Ostrevan.Tools.WindowCheck;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// What this machine does bare, at this moment, which the game's starts are held against: a process that starts and
/// ends, and a window of the game's size that paints one picture. Both programs are the bare window's, compiled ahead on
/// the shared runtime as a plain program ships. The figures of a round are held against the floors of the same round.
/// </summary>
internal sealed class FloorBenchmark : IBenchmark
{
    public const string ProcessStart = "A bare process start";
    public const string Window = "A bare window's first picture";
    public const string WindowAndStarts = "The bare window and 36 bare starts";

    /// <summary>
    /// A start to the filled home is a window's start and then mostly the game's own work, which a busy machine slows as
    /// it slows a process start, and less than it slows the window's many short waits: so the floor of such a start is
    /// the bare window, and process starts for about as long as the game's own work takes where nothing else runs.
    /// </summary>
    private const int StartsOfWork = 36;

    private const int Starts = 3;

    public IEnumerable<Measure> Run()
    {
        var program = PublishedGame.BareWindow();
        var start = Enumerable.Range(0, Starts).Min(_ => Start(program));
        var window = FrameMeter.Percentile([.. Enumerable.Range(0, Starts).Select(_ => FirstPicture(program))], 50);
        return
        [
            Measure.OfFloor(ProcessStart, start, "s", "fastest of 3"),
            Measure.OfFloor(Window, window, "s", "median of 3"),
            Measure.OfFloor(WindowAndStarts, window + StartsOfWork * start, "s", "the two above"),
        ];
    }

    private static double Start(string program)
    {
        var clock = Stopwatch.StartNew();
        using var bare = ProcessExtensions.StartWith("dotnet", [program, "exit"], new());
        bare.WaitForExit();
        return clock.Elapsed.TotalSeconds;
    }

    private static double FirstPicture(string program)
    {
        using var display = new VirtualDisplay();
        using var sighting = new Sighting(display, program, [], new());
        return sighting.FirstPicture(sighting.Window("^Bare window$"));
    }
}
