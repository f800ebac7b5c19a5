using System.Numerics;
using Ostrevan.Tools.Sample;

namespace Ostrevan.Tools.Bench;

internal sealed class ListBenchmark : IBenchmark
{
    private const int Frames = 600;
    private const int WarmUpRounds = 3;
    private const float Speed = 6000;

    public IEnumerable<Measure> Run()
    {
        using var run = new TestRun();
        using var meter = new FrameMeter(run);
        SamplePage.Template.Instantiate();
        var list = run.Find<ScrollView>();
        for (var round = 0; round < WarmUpRounds; round++)
            Fling(list, meter.Frame);

        var times = Fling(list, meter.Frame);
        var floor = FrameMeter.Percentile(
            Fling(
                list,
                () =>
                {
                    run.Step();
                    return meter.Floor();
                }
            ),
            50
        );
        var median = FrameMeter.Percentile(times, 50);
        return
        [
            new(
                "Flinging a long list: median against the floor",
                median / floor,
                3,
                "x",
                $"{median:0.00} ms, floor {floor:0.00} ms"
            ),
            new("Flinging a long list: 99th percentile", FrameMeter.Percentile(times, 99), 8, "ms"),
        ];
    }

    /// <summary>Keeps the list racing from end to end, and collects what is measured in each frame.</summary>
    private static List<double> Fling(ScrollView list, Func<double> frame)
    {
        var (times, direction) = (new List<double>(), 1);
        while (times.Count < Frames)
        {
            direction = list.VerticalNormalizedPosition switch
            {
                <= 0 => -1,
                >= 1 => 1,
                _ => direction,
            };
            list.Velocity = new Vector2(0, direction * Speed);
            times.Add(frame());
        }
        return times;
    }
}
