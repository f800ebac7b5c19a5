using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>
/// A camera's picture as a sprite. It holds no pixels: the camera draws straight to wherever the sprite is shown, so it
/// is always current, as sharp as the window, and free while out of sight.
/// </summary>
public sealed class RenderTexture(int width, int height) : Sprite(nameof(RenderTexture), new Vector2(width, height))
{
    internal Camera? Camera { get; set; }

    public override void Draw(DrawContext context, SKRect box, Color tint) =>
        Camera?.Render(context, context.Canvas.TotalMatrix.MapRect(box), tint.A);

    public override void Paint(SKCanvas canvas)
    {
        using var context = new DrawContext { Canvas = canvas, IsStill = true };
        Draw(context, SKRect.Create(Size.X, Size.Y), Color.White);
    }
}
