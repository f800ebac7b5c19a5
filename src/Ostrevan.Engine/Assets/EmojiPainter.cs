/*
 * Shapes an emoji's text with one shared shaper, under a lock, and paints it centred in a square.
 */
using System.Numerics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ostrevan.Engine.Assets;

/// <summary>Draws one emoji to fill a square. Flags are ligatures, so the text has to be shaped.</summary>
internal static class EmojiPainter
{
    private const float Side = 64;
    private const int Smiley = 0x1F600;

    private static readonly Lazy<SKShaper> Shaper = new(() =>
        new SKShaper(
            SKFontManager.Default.MatchFamily("Noto Color Emoji")
                ?? SKFontManager.Default.MatchCharacter(Smiley)
                ?? SKTypeface.Default
        )
    );

    public static Sprite Create(string name, string text) =>
        Sprite.FromPainter(name, new Vector2(Side), canvas => Paint(canvas, text));

    private static void Paint(SKCanvas canvas, string text)
    {
        lock (Shaper)
        {
            using var font = new SKFont(Shaper.Value.Typeface, Side);
            using var paint = new SKPaint { IsAntialias = true };
            // Only ever shrinks: a shaped width of 80 gives 64 / 80, so size 51.2, while narrower
            // text keeps 64.
            font.Size *= Side / Math.Max(Shaper.Value.Shape(text, font).Width, Side);
            // Skia's ascent is negative: with -60 and a descent of 15 the baseline is (64 + 60 -
            // 15) / 2 = 54.5, which centres the line's height.
            var baseline = (Side - font.Metrics.Ascent - font.Metrics.Descent) / 2;
            canvas.DrawShapedText(Shaper.Value, text, Side / 2, baseline, SKTextAlign.Center, font, paint);
        }
    }
}
