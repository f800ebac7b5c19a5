/*
 * Lays pictures out as thumbnails under their file names and saves them as numbered PNG sheets of
 * up to twelve. Write cuts the list into pages and sizes each sheet to its page, then Paint fills
 * it from the files on disk, so the pictures must be written before. An empty list writes no
 * sheet.
 */
using SkiaSharp;

namespace Ostrevan.Tools.Gallery;

/// <summary>Many pictures side by side with their names, to be taken in at a glance.</summary>
internal static class ContactSheet
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int Gap = 12;
    private const int CaptionHeight = 26;

    private static readonly SKSizeI Thumbnail = new(300, 600);
    /// <summary>
    /// Comes to 312 by 638, and must stay below Thumbnail, since static fields are set in the order
    /// they stand.
    /// </summary>
    private static readonly SKSizeI Cell = new(Thumbnail.Width + Gap, Thumbnail.Height + CaptionHeight + Gap);

    /// <summary>Writes as many sheets as it takes, named after the stem with a number added.</summary>
    public static void Write(string stem, IEnumerable<string> pictures)
    {
        foreach (var (index, page) in pictures.Chunk(Columns * Rows).Index())
        {
            var width = Math.Min(page.Length, Columns) * Cell.Width + Gap;
            // Rounds up to whole rows: 7 pictures give (7 + 5) / 6 = 2, so the sheet is 2 * 638 +
            // 12 = 1288 high.
            var height = (page.Length + Columns - 1) / Columns * Cell.Height + Gap;
            File.WriteAllBytes(
                $"{stem}-{index + 1}.png",
                Texture.Paint(width, height, canvas => Paint(canvas, page)).EncodePng()
            );
        }
    }

    private static void Paint(SKCanvas canvas, string[] pictures)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Inter"), 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.DimGray);
        foreach (var (index, path) in pictures.Index())
        {
            var (left, top) = (Gap + index % Columns * Cell.Width, Gap + index / Columns * Cell.Height);
            using var picture = Texture.Decode(File.ReadAllBytes(path))!.Image;
            var box = SKRect.Create(left, top + CaptionHeight, Thumbnail.Width, Thumbnail.Height);
            // The picture is stretched to fill the box, whatever its own shape.
            canvas.DrawImage(picture, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(path), left, top + font.Size, font, ink);
        }
    }
}
