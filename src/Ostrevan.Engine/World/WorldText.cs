using System.Numerics;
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

    protected internal override void Draw(DrawContext context, in Projection view, in Placement place)
    {
        var scale = Vector2.Abs(place.Scale) * PointSize * view.PixelsPerUnit;
        if (Text.Length == 0 || scale.X * scale.Y == 0)
            return;

        var layout = Typesetter.Current.Layout(new(Text, FontSize, Weight, float.PositiveInfinity, 0, null));
        var center = view.ToPixels(place.Ground);
        if (!SKRect.Inflate(view.Visible, layout.Width * scale.X, layout.Height * scale.Y).Contains(center))
            return;

        context.Canvas.Save();
        context.Canvas.Translate(MathF.Round(center.X), MathF.Round(center.Y));
        context.Canvas.Scale(scale.X, scale.Y);
        context.PixelScale = scale.X;
        layout.Draw(context, SKRect.Create(0, -layout.Height / 2, 0, layout.Height), 0.5f, Color);
        context.Canvas.Restore();
    }
}
