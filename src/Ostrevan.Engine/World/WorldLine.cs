using System.Numerics;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>A straight line between two points of the world, wherever its object is.</summary>
public sealed class WorldLine : WorldGraphic
{
    public (Vector3 From, Vector3 To) Ends
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>In the object's own units.</summary>
    public float Width
    {
        get;
        set => Repaint(ref field, value);
    } = 1;

    protected internal override void Draw(DrawContext context, in Projection view, in Placement place)
    {
        using var pen = new SKPaint
        {
            Color = Color,
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = Width * place.Scale.X * view.PixelsPerUnit,
        };
        var (from, to) = Ends;
        context.Canvas.DrawLine(view.ToPixels(new(from.X, from.Z)), view.ToPixels(new(to.X, to.Z)), pen);
    }
}
