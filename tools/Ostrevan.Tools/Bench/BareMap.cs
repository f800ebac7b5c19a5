using Ostrevan.Engine.Maps;
using SkiaSharp;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// The work of a map frame done by Skia alone on a surface of its own, 450 x 900, seen from where the game's map stands:
/// the same lands as filled and outlined paths, or the same places as pictures, projected as a web map projects them.
/// Timed beside each of the game's map frames, it slows as they do on a machine whose paths or pictures cost more, which
/// the bare list does not.
/// </summary>
internal sealed class BareMap : IDisposable
{
    private const int Width = 450;
    private const int Height = 900;

    // About as many pixels to a tile as the game's map gives one.
    private const double TilePixels = 320;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
    private readonly Action<SKCanvas, Func<GeoPoint, SKPoint>> _draw;
    private readonly List<IDisposable> _held;

    private BareMap(Action<SKCanvas, Func<GeoPoint, SKPoint>> draw, List<IDisposable> held) =>
        (_draw, _held) = (draw, held);

    /// <summary>Each land a quadrilateral from its corners, filled in its state's colour and outlined.</summary>
    public static BareMap Lands(IReadOnlyList<(GeoPoint SouthWest, GeoPoint NorthEast, bool IsFree)> lands)
    {
        var free = new SKPaint { Color = new SKColor(0x2E, 0xB8, 0x8A, 0x80), IsAntialias = true };
        var sold = new SKPaint { Color = new SKColor(0xD6, 0x5A, 0x4A, 0x80), IsAntialias = true };
        var edge = new SKPaint
        {
            Color = new SKColor(0xFF, 0xFF, 0xFF),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
        };
        return new(
            (canvas, project) =>
            {
                foreach (var (southWest, northEast, isFree) in lands)
                {
                    using var path = new SKPath();
                    path.MoveTo(project(southWest));
                    path.LineTo(project(new(southWest.Latitude, northEast.Longitude)));
                    path.LineTo(project(northEast));
                    path.LineTo(project(new(northEast.Latitude, southWest.Longitude)));
                    path.Close();
                    canvas.DrawPath(path, isFree ? free : sold);
                    canvas.DrawPath(path, edge);
                }
            },
            [free, sold, edge]
        );
    }

    /// <summary>Each place the pictures, one over the other, standing on it, as a marker stands on its venue.</summary>
    public static BareMap Pictures(IReadOnlyList<GeoPoint> places, params SKImage[] pictures) =>
        new(
            (canvas, project) =>
            {
                foreach (var place in places)
                {
                    var foot = project(place);
                    if (foot.X < -Width / 8f || foot.X > Width * 9 / 8f || foot.Y < 0 || foot.Y > Height * 9 / 8f)
                        continue;
                    foreach (var picture in pictures)
                        canvas.DrawImage(picture, foot.X - picture.Width / 2f, foot.Y - pictures[0].Height);
                }
            },
            [.. pictures]
        );

    /// <summary>Draws the map that many times as seen from the centre at the zoom, and gives the time in milliseconds.</summary>
    public double Frames(GeoPoint center, float zoom, int count)
    {
        var side = TilePixels * Math.Pow(2, zoom);
        var middle = MapPoint.From(center);
        return FrameMeter.Time(() =>
        {
            for (var drawn = 0; drawn < count; drawn++)
            {
                var canvas = _surface.Canvas;
                canvas.Clear(new SKColor(0xE8, 0xE4, 0xDA));
                _draw(canvas, Project);
                canvas.Flush();
            }
        });

        SKPoint Project(GeoPoint place)
        {
            var (x, y) = (MapPoint.From(place) - middle) * side;
            return new((float)(x + Width / 2.0), (float)(y + Height / 2.0));
        }
    }

    public void Dispose()
    {
        _held.ForEach(each => each.Dispose());
        _surface.Dispose();
    }
}
