using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

/// <summary>Something drawn in its object's rectangle, beneath the object's children.</summary>
public abstract class Graphic : Visual, ILayoutContent
{
    public Color Color
    {
        get;
        set => Repaint(ref field, value);
    } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>. Controls show their state with it.</summary>
    public Color Tint
    {
        get;
        set => Repaint(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether pointers hit it, which they do even when it is transparent.</summary>
    public bool IsRayTarget { get; set; }

    /// <summary>Canvas units by which the touch area exceeds the rectangle.</summary>
    public float HitSlop { get; set; }

    /// <summary>Canvas units that the touch area spans at least each way, about the rectangle's middle.</summary>
    public float MinHitSize { get; set; }

    public virtual float MeasureWidth() => 0;

    public virtual float MeasureHeight(float width) => 0;

    /// <summary>Whether a point, given about the rectangle's pivot, is on the graphic.</summary>
    public virtual bool IsHit(Vector2 local)
    {
        var bounds = Rect.LocalBounds.Inflate(HitSlop);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return false;
        var growth = Vector2.Max(Vector2.Zero, new Vector2(MinHitSize) - bounds.Size) / 2;
        return new Box(bounds.Min - growth, bounds.Max + growth).Contains(local);
    }

    /// <summary>Draws into the box, y down, in canvas units. The colour includes the tint and the groups' alpha.</summary>
    protected internal abstract void Draw(DrawContext context, SKRect box, Color color);
}
