using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Engine.Maps;
using Ostrevan.Tools.Gallery;
using Ostrevan.Tools.Gallery.Scenes;
using SkiaSharp;

namespace Ostrevan.Tools.Bench;

/// <summary>A map panned and zoomed with 300 venue markers on it, against the same markers drawn as bare pictures.</summary>
internal sealed class MapBenchmark : IBenchmark
{
    private const int Markers = 300;

    // A pin and its icon, in pixels, about as large as the game's markers at the bench's window.
    private const int PinWidth = 40;
    private const int PinHeight = 46;
    private const int IconSide = 22;

    // The markers drawn bare this many times take about as long as a frame of the game's map.
    private const int BareFrames = 4;
    private const double Budget = 1.4;

    public IEnumerable<Measure> Run()
    {
        using var game = TestGame.Start(Account.Established);
        using var meter = new FrameMeter(game);
        GalleryScene.Widgets("Map", _ => Ui.Lines(Ui.MapWindow())).Arrange(game);
        var map = MapScenes.ShowMap(game, 14);
        var chance = new Random(1);
        var places = new List<GeoPoint>();
        for (var count = 0; count < Markers; count++)
        {
            var venue = MapScenes.Venue(chance.NextDouble() * 24 - 12, chance.NextDouble() * 16 - 8);
            map.AddPropertyMarker(venue, highlight: false).UpdateContent(new SimpleMarker.Payload(venue));
            places.Add(new(venue.Latitude, venue.Longitude));
        }

        using var pin = Raster("map/pin", PinWidth, PinHeight);
        using var icon = Raster("glyph:Stadium", IconSide, IconSide);
        using var bare = BareMap.Pictures(places, pin, icon);
        return
        [
            meter.Tour(
                map,
                $"A map with {Markers} markers",
                Budget,
                0.008,
                13.5f,
                2,
                (center, zoom) => bare.Frames(center, zoom, BareFrames)
            ),
        ];
    }

    /// <summary>The art as pixels of that size, as the screen keeps a picture for the size it is shown at.</summary>
    private static SKImage Raster(string art, int width, int height)
    {
        var sprite = Sprite.Find(art)!;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
