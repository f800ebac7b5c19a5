using System.Numerics;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>How a camera maps the ground onto the pixels being drawn, and which of them can be seen.</summary>
public readonly record struct Projection(Vector2 GroundCenter, SKPoint PixelCenter, float PixelsPerUnit, SKRect Visible)
{
    public SKPoint ToPixels(Vector2 ground) =>
        new(
            PixelCenter.X + (ground.X - GroundCenter.X) * PixelsPerUnit,
            PixelCenter.Y - (ground.Y - GroundCenter.Y) * PixelsPerUnit
        );
}
