using System.Numerics;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Tools.Bench;

internal sealed class ListBenchmark : IBenchmark
{
    private const int Frames = 600;

    // Its slowest hundredth is then a couple of dozen frames, which chance moves less than the handful of a short fling.
    private const int TimedFrames = 2400;
    private const int WarmUpRounds = 3;
    private const int Turns = 4;
    private const float Speed = 6000;

    public IEnumerable<Measure> Run()
    {
        using var run = TestGame.Start(Account.Established);
        using var meter = new FrameMeter(run);
        run.OpenFromMenu("Buy Properties");
        run.Find<VenueListing>();
        var pool = run.Find("PropertiesScrollView").RequireComponent<CustomObjectPool>();
        var venues = pool.PoolElementsData.Select(data => data.PoolData).Cast<NearbyListView.PoolData>().ToList();
        var list = pool.ScrollRect;
        Fill(pool, venues, rows: 100);
        for (var round = 0; round < WarmUpRounds; round++)
            Fling(list, meter.Frame);

        // Each frame of the fling is followed by Skia alone playing back the calls of the picture that it drew, and by
        // two frames of the bare list, about as long: both floors are slowed as the frames are when the machine is busy.
        var (playback, bare) = (new List<double>(), new List<double>());
        var times = Fling(
            list,
            () =>
            {
                var frame = meter.Frame();
                playback.Add(meter.Floor());
                bare.Add(meter.Bare.Frames(2));
                return frame;
            },
            TimedFrames
        );
        var floor = FrameMeter.Percentile(playback, 50);
        var median = FrameMeter.Percentile(times, 50);
        var (shortList, longList) = (new List<double>(), new List<double>());
        // The lists take turns, so that a machine that grows busier meanwhile slows both alike.
        for (var turn = 0; turn < Turns; turn++)
        {
            Fill(pool, venues, rows: 100);
            shortList.AddRange(Fling(list, meter.Frame, Frames / Turns));
            Fill(pool, venues, rows: 10_000);
            longList.AddRange(Fling(list, meter.Frame, Frames / Turns));
        }
        return
        [
            new(
                "Flinging a long list: median against the floor",
                median / floor,
                1.6,
                "x",
                $"{median:0.00} ms, floor {floor:0.00} ms"
            ),
            new("Flinging a long list: 99th percentile", FrameMeter.Percentile(times, 99), 1.4, "ms")
            {
                Beside = FrameMeter.Percentile(bare, 99),
            },
            new(
                "The list with 10,000 rows against 100",
                FrameMeter.Percentile(longList, 50) / FrameMeter.Percentile(shortList, 50),
                1.2,
                "x"
            ),
        ];
    }

    private static void Fill(CustomObjectPool pool, List<NearbyListView.PoolData> venues, int rows) =>
        pool.Setup(
            Enumerable
                .Range(0, rows)
                .Select(index => venues[index % venues.Count])
                .Select(venue => new NearbyListView.PoolData(venue.NearbyProperty, venue.ElementTypeId)),
            (row, item) =>
                ((IBuyPropertiesListElement)row).UpdateContent(
                    ((NearbyListView.PoolData)item).NearbyProperty,
                    null,
                    null
                )
        );

    /// <summary>Keeps the list racing from end to end, and collects what is measured in each frame.</summary>
    private static List<double> Fling(ScrollView list, Func<double> frame, int frames = Frames)
    {
        FrameMeter.Settle();
        var (times, direction) = (new List<double>(), 1);
        while (times.Count < frames)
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
