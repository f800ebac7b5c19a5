using System.Diagnostics;
using Ostrevan.Tools.WindowCheck;
using SkiaSharp;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// What this machine does bare, at this moment, which the game's figures are held against: a process that starts and
/// ends, a window of the game's size that paints one picture, and Skia drawing a plain list. Both programs are the bare
/// window's, compiled ahead on the shared runtime as a plain program ships.
/// </summary>
internal sealed class FloorBenchmark : IBenchmark
{
    public const string ProcessStart = "A bare process start";
    public const string Window = "A bare window's first picture";
    public const string SkiaList = "A bare Skia list: median frame";

    private const int Starts = 3;
    private const int WarmUpFrames = 100;
    private const int Frames = 600;

    public IEnumerable<Measure> Run()
    {
        var program = PublishedGame.BareWindow();
        return
        [
            Measure.OfFloor(ProcessStart, Enumerable.Range(0, Starts).Min(_ => Start(program)), "s", "fastest of 3"),
            Measure.OfFloor(
                Window,
                FrameMeter.Percentile([.. Enumerable.Range(0, Starts).Select(_ => FirstPicture(program))], 50),
                "s",
                "median of 3"
            ),
            Measure.OfFloor(SkiaList, List(), "ms", "450 x 900, a card, two lines and a dot on each row"),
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

    private static double List()
    {
        const int Width = 450,
            Height = 900,
            Row = 96,
            Step = 37;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
        using var card = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF), IsAntialias = true };
        using var dot = new SKPaint { Color = new SKColor(0x2E, 0x68, 0xDE), IsAntialias = true };
        using var ink = new SKPaint { Color = new SKColor(0x22, 0x22, 0x22), IsAntialias = true };
        using var title = new SKFont(SKTypeface.Default, 22);
        using var line = new SKFont(SKTypeface.Default, 16);
        var canvas = surface.Canvas;
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var time = FrameMeter.Time(() =>
            {
                var offset = frame * Step % (Row * 50);
                canvas.Clear(new SKColor(0xF4, 0xF1, 0xEA));
                for (var row = offset / Row; row * Row - offset < Height; row++)
                {
                    var top = row * Row - offset;
                    canvas.DrawRoundRect(new SKRect(12, top + 6, Width - 12, top + Row - 6), 12, 12, card);
                    canvas.DrawCircle(52, top + Row / 2f, 24, dot);
                    canvas.DrawText($"Venue number {row}", 90, top + 40, title, ink);
                    canvas.DrawText(
                        $"{row * 7 % 100} shares left, rent every {row % 9 + 1} hours",
                        90,
                        top + 68,
                        line,
                        ink
                    );
                }
                canvas.Flush();
            });
            if (frame >= WarmUpFrames)
                times.Add(time);
        }
        return FrameMeter.Percentile(times, 50);
    }
}
