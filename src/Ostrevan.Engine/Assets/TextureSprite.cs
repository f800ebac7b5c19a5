/*
 * Stretches a texture over the given box with smooth sampling and a tint, or paints it untinted at
 * one canvas unit to a pixel.
 */
using System.Numerics;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Assets;

public sealed class TextureSprite(string name, Texture texture)
    : Sprite(name, new Vector2(texture.Width, texture.Height))
{
    public Texture Texture => texture;

    public override void Draw(DrawContext context, SKRect box, Color tint) =>
        context.Canvas.DrawImage(texture.Image, box, Texture.Smooth, context.Tint(tint));

    public override void Paint(SKCanvas canvas) => canvas.DrawImage(texture.Image, 0, 0, Texture.Smooth);
}
