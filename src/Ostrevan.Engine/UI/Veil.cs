using System.Numerics;
using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

/// <summary>A flat colour with rounded holes, through which the player can see and tap.</summary>
public sealed class Veil : Graphic
{
    /// <summary>Each hole follows its rectangle, and is closed while that rectangle's object is inactive.</summary>
    public IReadOnlyList<(UiRect Rect, float Radius)> Holes
    {
        get;
        set => Repaint(ref field, value);
    } = [];

    private IEnumerable<(UiRect Rect, float Radius)> OpenHoles =>
        Holes.Where(hole => hole.Rect.Object.IsActiveInHierarchy);

    public override bool IsHit(Vector2 local) =>
        base.IsHit(local) && !OpenHoles.Any(hole => hole.Rect.Contains(Rect.ToWorld(local)));

    protected internal override void Draw(DrawContext context, SKRect box, Color color)
    {
        var own = Rect.LocalBounds;
        context.Canvas.Save();
        foreach (var (rect, radius) in OpenHoles)
        {
            var (min, max) = (Rect.ToLocal(rect.WorldBounds.Min), Rect.ToLocal(rect.WorldBounds.Max));
            var hole = SKRect.Create(
                box.Left + min.X - own.Min.X,
                box.Top + own.Max.Y - max.Y,
                max.X - min.X,
                max.Y - min.Y
            );
            context.Canvas.ClipRoundRect(context.Rounded(hole, radius), SKClipOperation.Difference, antialias: true);
        }
        context.Canvas.DrawRect(box, context.Fill(color));
        context.Canvas.Restore();
    }
}
