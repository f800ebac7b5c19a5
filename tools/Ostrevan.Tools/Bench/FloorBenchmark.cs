using Ostrevan.Tools.WindowCheck;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// What this machine does bare, at this moment, which the game's starts are held against: a window of the game's size
/// that paints one picture, the bare window's program compiled ahead on the shared runtime as a plain program ships. The
/// figures of a round are held against the floor of the same round.
/// </summary>
internal sealed class FloorBenchmark : IBenchmark
{
    public const string Window = "A bare window's first picture";

    private const int Starts = 3;

    public IEnumerable<Measure> Run()
    {
        var program = PublishedGame.BareWindow();
        var (seconds, queued) = Enumerable
            .Range(0, Starts)
            .Select(_ => FirstPicture(program))
            .OrderBy(seen => seen.Seconds - seen.Queued)
            .ElementAt(Starts / 2);
        return [Measure.OfFloor(Window, seconds, "s", "median of 3") with { Queued = queued }];
    }

    private static Elapsed FirstPicture(string program)
    {
        using var display = new VirtualDisplay();
        using var sighting = new Sighting(display, program, [], new());
        return sighting.FirstPicture(sighting.Window("^Bare window$"));
    }
}
