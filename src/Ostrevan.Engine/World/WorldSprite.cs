using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>A picture on the ground, centred on its object.</summary>
public sealed class WorldSprite : WorldGraphic
{
    private const int LargestStamp = 512;

    private (Stamps.Key Key, Stamp Stamp)? _stamp;

    public Sprite? Sprite
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The box that the sprite is fitted into, in the object's own units.</summary>
    public Vector2 Size
    {
        get;
        set => Repaint(ref field, value);
    } = Vector2.One;

    /// <summary>From its object to its middle. Parts placed this way, rather than by their objects, never jitter against each other.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Fills the box instead of keeping the sprite's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>Crops the picture to the circle inside its box, as for a portrait.</summary>
    public bool IsRound { get; init; }

    protected internal override void Draw(DrawContext context, in Projection view, in Placement place)
    {
        if (Sprite is not { } sprite)
            return;

        var fitted = Stretches ? Size : sprite.Size * Math.Min(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y);
        var pixels = Vector2.Round(fitted * Vector2.Abs(place.Scale) * view.PixelsPerUnit);
        var center = view.ToPixels(place.Ground);
        var corner = Vector2.Round(
            Offset * place.Scale * new Vector2(view.PixelsPerUnit, -view.PixelsPerUnit) - pixels / 2
        );
        var box = SKRect.Create(MathF.Round(center.X) + corner.X, MathF.Round(center.Y) + corner.Y, pixels.X, pixels.Y);
        if (pixels is not { X: >= 1, Y: >= 1 } || !box.IntersectsWith(view.Visible))
            return;

        var key = new Stamps.Key(
            sprite,
            Color.WithAlpha(1),
            (int)Math.Min(pixels.X, LargestStamp),
            (int)Math.Min(pixels.Y, LargestStamp),
            IsRound
        );
        if (_stamp?.Key != key)
            _stamp = (key, Runtime.Local<Stamps>().Get(key));
        var stamp = _stamp.Value.Stamp;
        if (stamp.Inked is not { } inked)
            return;

        var fade = Alpha < 1 ? context.Tint(Color.White.WithAlpha(Alpha)) : null;
        // A stamp is painted at the size it is shown at, on whole pixels, and then goes on the screen as a plain copy,
        // which costs less than fitting it into the box, and of which the clear pixels change nothing. Only a sprite
        // larger than the largest stamp is stretched.
        var (canvas, inkedAt) = (context.Canvas, stamp.InkedAt);
        if (key.Width == pixels.X && key.Height == pixels.Y)
            canvas.DrawImage(inked, box.Left + inkedAt.X, box.Top + inkedAt.Y, SKSamplingOptions.Default, fade);
        else
            canvas.DrawImage(stamp.Whole, box, SKSamplingOptions.Default, fade);
    }
}
