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

        return [meter.Tour(map, $"A map with {Markers} markers", 1.2, 0.008, 13.5f, 2)];
    }
}
