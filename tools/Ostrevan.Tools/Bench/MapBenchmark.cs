using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Engine.Maps;
using Ostrevan.Tools.Gallery;
using Ostrevan.Tools.Gallery.Scenes;

namespace Ostrevan.Tools.Bench;

internal sealed class MapBenchmark : IBenchmark
{
    private const int Markers = 300;
    private const int Frames = 600;

    public IEnumerable<Measure> Run()
    {
        using var game = TestGame.Start(Account.Established);
        using var meter = new FrameMeter(game);
        GalleryScene.Widgets("Map", _ => Ui.Lines(Ui.MapWindow())).Arrange(game);
        var map = MapScenes.ShowMap(game, 14);
        var chance = new Random(1);
        for (var count = 0; count < Markers; count++)
        {
            var venue = MapScenes.Venue(chance.NextDouble() * 24 - 12, chance.NextDouble() * 16 - 8);
            map.AddPropertyMarker(venue, highlight: false).UpdateContent(new SimpleMarker.Payload(venue));
        }

        var home = map.AbstractMap.Center;
        Tour();
        var times = Tour();
        return
        [
            new(
                $"A map with {Markers} markers: 99th percentile",
                FrameMeter.Percentile(times, 99),
                12,
                "ms",
                $"median {FrameMeter.Percentile(times, 50):0.00} ms"
            ),
        ];

        List<double> Tour() => [.. Enumerable.Range(0, Frames).Select(frame => Visit(Math.Tau * frame / Frames))];

        double Visit(double turn)
        {
            var center = new GeoPoint(
                home.Latitude + 0.008 * Math.Sin(3 * turn),
                home.Longitude + 0.008 * Math.Cos(2 * turn)
            );
            map.CenterMapToPoint(center, 13.5f + 2 * (float)Math.Sin(turn), MapController.Mode.INSTANT);
            return meter.Frame();
        }
    }
}
