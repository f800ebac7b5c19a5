using System.Diagnostics;
using Ostrevan.Client.Map;
using Ostrevan.Engine.Maps;
using SkiaSharp;

namespace Ostrevan.Tools.Bench;

/// <summary>Plays frames as a 450 x 900 window without a graphics card would, and times them in milliseconds.</summary>
internal sealed class FrameMeter(TestRun run) : IDisposable
{
    private const int Width = 450;
    private const int Height = 900;

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));

    public int FramesDrawn { get; private set; }

    private static float Scale => Height / Stage.Current.ScreenSize.Y;

    public static double Percentile(IReadOnlyCollection<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Collects what earlier work left behind, so that a figure timed next does not pay for it: a round is then timed
    /// alike whatever ran before it.
    /// </summary>
    public static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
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
    /// first fills the caches. The <paramref name="budget"/> is a multiple of the bare Skia list's frame.
    /// </summary>
    public Measure Tour(
        MapController map,
        string work,
        double budget,
        double reach,
        float zoom,
        float swing,
        int frames = 600
    )
    {
        var home = map.AbstractMap.Center;
        Round();
        var times = Round();
        return new(
            $"{work}: 99th percentile",
            Percentile(times, 99),
            budget,
            "ms",
            $"median {Percentile(times, 50):0.00} ms"
        )
        {
            Floor = FloorBenchmark.SkiaList,
        };

        List<double> Round()
        {
            Settle();
            return [.. Enumerable.Range(0, frames).Select(frame => Visit(Math.Tau * frame / frames))];
        }
        double Visit(double turn)
        {
            var center = new GeoPoint(
                home.Latitude + reach * Math.Sin(3 * turn),
                home.Longitude + reach * Math.Cos(2 * turn)
            );
            map.CenterMapToPoint(center, zoom + swing * (float)Math.Sin(turn), MapController.Mode.INSTANT);
            return Frame();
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

    public void Dispose() => _window.Dispose();
}
