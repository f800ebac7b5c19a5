using System.Runtime;
using Ostrevan.Client.Map;
using Ostrevan.Engine.Maps;
using SkiaSharp;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// Plays frames as a 450 x 900 window without a graphics card would, and times them in milliseconds on the core, with a
/// bare list to time beside them.
/// </summary>
internal sealed class FrameMeter(TestRun run) : IDisposable
{
    private const int Width = 450;
    private const int Height = 900;

    // Longer than the runtime waits after the last new code before it starts counting calls to compile them better.
    private static readonly TimeSpan CompilerPause = TimeSpan.FromMilliseconds(250);

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));

    public int FramesDrawn { get; private set; }

    public BareList Bare { get; } = new();

    private static float Scale => Height / Stage.Current.ScreenSize.Y;

    public static double Percentile(IReadOnlyCollection<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);

    /// <summary>The time that the work takes on its core, in milliseconds.</summary>
    public static double Time(Action work)
    {
        var start = CoreClock.Milliseconds();
        work();
        return CoreClock.Milliseconds() - start;
    }

    /// <summary>
    /// Collects what earlier work left behind, so that a figure timed next does not pay for it, and waits until the
    /// runtime has finished compiling anew, in the background, the code that earlier work ran often: whether a piece of
    /// code is still running as first compiled would otherwise hang on how much of a core that thread got, which is to
    /// say on the load. A round is then timed alike whatever ran before it.
    /// </summary>
    public static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long compiled;
        do
        {
            compiled = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(CompilerPause);
        } while (compiled != JitInfo.GetCompiledMethodCount());
    }

    public double Frame() =>
        Time(() =>
        {
            run.Step();
            if (!Stage.Current.NeedsRedraw)
                return;

            Stage.Current.Draw(_window.Canvas, Scale);
            FramesDrawn++;
        });

    /// <summary>
    /// Pans the map round a loop about where it stands, <paramref name="reach"/> degrees out, zooming by up to
    /// <paramref name="swing"/> either side of <paramref name="zoom"/>, and times the frames of the second round: the
    /// first fills the caches. Each timed frame is followed by the bare work of the same view, about as long, that
    /// <paramref name="bare"/> does and times, and the <paramref name="budget"/> is a multiple of the same percentile of
    /// those: the slowest frames of either fall in the moments that the machine was slowest, which a median does not see.
    /// </summary>
    public Measure Tour(
        MapController map,
        string work,
        double budget,
        double reach,
        float zoom,
        float swing,
        Func<GeoPoint, float, double> bare,
        int frames = 600
    )
    {
        // The timed round goes round the same loop in smaller steps: its slowest hundredth is then a score of frames,
        // which chance moves less than the handful of a round as long as the first.
        const int TimedFrames = 1800;
        var (home, beside) = (map.abstractMap.Center, new List<double>());
        Round(frames);
        var times = Round(TimedFrames);
        return new(
            $"{work}: 99th percentile",
            Percentile(times, 99),
            budget,
            "ms",
            $"median {Percentile(times, 50):0.00} ms, bare {Percentile(beside, 50):0.00} ms"
        )
        {
            Beside = Percentile(beside, 99),
        };

        List<double> Round(int count)
        {
            Settle();
            beside.Clear();
            var round = new List<double>();
            for (var frame = 0; frame < count; frame++)
            {
                var turn = Math.Tau * frame / count;
                var center = new GeoPoint(
                    home.Latitude + reach * Math.Sin(3 * turn),
                    home.Longitude + reach * Math.Cos(2 * turn)
                );
                var at = zoom + swing * (float)Math.Sin(turn);
                map.CenterMapToPoint(center, at, MapController.Mode.INSTANT);
                round.Add(Frame());
                beside.Add(bare(center, at));
            }
            return round;
        }
    }

    /// <summary>The time that Skia alone takes over the present picture: its calls are recorded, then played back.</summary>
    public double Floor()
    {
        using var recorder = new SKPictureRecorder();
        Stage.Current.Draw(recorder.BeginRecording(SKRect.Create(Width, Height)), Scale);
        using var calls = recorder.EndRecording();
        return Time(() => calls.Playback(_window.Canvas));
    }

    public void Dispose()
    {
        Bare.Dispose();
        _window.Dispose();
    }
}
