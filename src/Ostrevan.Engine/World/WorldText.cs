using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>Rich text (see <see cref="Markup"/>) centred on its object. It only breaks where it says so.</summary>
public sealed class WorldText : WorldGraphic
{
    public string Text
    {
        get;
        set => Repaint(ref field, value);
    } = "";

    /// <summary>In points, as the sizes in its tags are.</summary>
    public float FontSize { get; init; } = 12;

    /// <summary>The length of a point in the object's own units.</summary>
    public float PointSize { get; init; } = 1;
    public int Weight { get; init; } = 700;

    private (PictureKey Key, SKImage Image)? _picture;

    /// <summary>
    /// How wide a plain text stands on one line, in points, as a world text of that size and weight sets it. It is set
    /// large and scaled down, as a layout counts in whole points and these labels are a few points high.
    /// </summary>
    public static float WidthOf(string text, float fontSize, int weight = 700) =>
        Typesetter.Current.Layout(new(text, fontSize * Magnified, weight, float.PositiveInfinity, 0, null)).Width
        / Magnified;

    /// <summary>The box that a rich text takes on its lines, in points, as <see cref="WidthOf"/> measures it.</summary>
    public static Vector2 SizeOf(string text, float fontSize, int weight = 700)
    {
        var layout = Typesetter.Current.Layout(
            new(text, fontSize * Magnified, weight, float.PositiveInfinity, 0, null)
        );
        return new Vector2(layout.Width, layout.Height) / Magnified;
    }

    private const float Magnified = 20;

    protected internal override void Draw(DrawContext context, in Projection view, in Placement place)
    {
        var scale = Vector2.Abs(place.Scale) * PointSize * view.PixelsPerUnit;
        if (Text.Length == 0 || scale.X * scale.Y == 0)
            return;

        var layout = Typesetter.Current.Layout(new(Text, FontSize, Weight, float.PositiveInfinity, 0, null));
        var center = view.ToPixels(place.Ground);
        if (!SKRect.Inflate(view.Visible, layout.Width * scale.X, layout.Height * scale.Y).Contains(center))
            return;

        var picture = PictureOf(context, layout, scale);
        context.Canvas.DrawImage(
            picture.Image,
            MathF.Round(center.X - picture.Image.Width / 2f),
            MathF.Round(center.Y - picture.Image.Height / 2f)
        );
    }

    protected override void OnDestroy() => _picture?.Image.Dispose();

    /// <summary>
    /// The text once set at its size on screen. Labels that keep that size, as those of pins do, are then a copy of pixels
    /// in each frame.
    /// </summary>
    private (PictureKey Key, SKImage Image) PictureOf(DrawContext context, TextLayout layout, Vector2 scale)
    {
        // Sizes that differ by less than a hundredth draw alike, so a label that keeps its size keeps its picture.
        var key = new PictureKey(Text, Color, Vector2.Round(scale * 100) / 100);
        if (_picture is { } known && known.Key == key)
            return known;

        _picture?.Image.Dispose();
        var (width, height) = (
            (int)MathF.Ceiling(layout.Width * scale.X) + 2,
            (int)MathF.Ceiling(layout.Height * scale.Y) + 2
        );
        var image = Texture
            .Paint(
                width,
                height,
                canvas =>
                {
                    var (outer, pixels) = (context.Canvas, context.PixelScale);
                    (context.Canvas, context.PixelScale) = (canvas, scale.X);
                    canvas.Translate(width / 2f, height / 2f);
                    canvas.Scale(scale.X, scale.Y);
                    layout.Draw(context, SKRect.Create(0, -layout.Height / 2, 0, layout.Height), 0.5f, Color);
                    (context.Canvas, context.PixelScale) = (outer, pixels);
                }
            )
            .Image;
        _picture = (key, image);
        return _picture.Value;
    }

    private readonly record struct PictureKey(string Text, Color Color, Vector2 Scale);
}
