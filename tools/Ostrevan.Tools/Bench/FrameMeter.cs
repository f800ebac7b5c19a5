using System.Diagnostics;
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

    public double Frame() =>
        Time(() =>
        {
            run.Step();
            if (!Stage.Current.NeedsRedraw)
                return;

            Stage.Current.Draw(_window.Canvas, Scale);
            FramesDrawn++;
        });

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
