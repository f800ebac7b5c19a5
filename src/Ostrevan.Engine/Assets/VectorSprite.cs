using System.Numerics;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Assets;

/// <summary>Resolution-free art, drawn from pixels that the screen keeps for the sizes it was lately shown at.</summary>
internal sealed class VectorSprite(string name, Vector2 size, Action<SKCanvas> paint) : Sprite(name, size)
{
    private const int LargestSide = 4096;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    public override void Draw(DrawContext context, SKRect box, Color tint)
    {
        var raster = context.RasterOf(this, Pixels(box.Width, context), Pixels(box.Height, context));
        if (context.IsUpright)
        {
            // Whole pixels make the draw a plain copy: sharp, and far cheaper than resampling.
            var exact = SKRect.Create(
                context.Snap(box.Location),
                new SKSize(raster.Width / context.PixelScale, raster.Height / context.PixelScale)
            );
            context.Canvas.DrawImage(raster.Image, exact, SKSamplingOptions.Default, context.Tint(tint));
        }
        else
        {
            context.Canvas.DrawImage(raster.Image, box, Linear, context.Tint(tint));
        }
    }

    public override void Paint(SKCanvas canvas) => paint(canvas);

    private static int Pixels(float length, DrawContext context) =>
        Math.Clamp((int)MathF.Round(length * context.PixelScale), 1, LargestSide);
}
