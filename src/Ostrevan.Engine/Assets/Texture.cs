using SkiaSharp;

namespace Ostrevan.Engine.Assets;

/// <summary>A picture in pixels. Dispose of one that is made for a moment, or its pixels wait for the finalizer.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Image => image;
    public int Width => image.Width;
    public int Height => image.Height;

    /// <summary>The picture in a PNG, JPEG, WebP or GIF file, or null if the bytes are none.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var encoded = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return encoded?.ToRasterImage(ensurePixelData: true) is { } decoded ? new Texture(decoded) : null;
    }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1)));
        paint(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    public Texture Rescale(int width, int height) =>
        Paint(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), Smooth));

    /// <summary>The pixel that many columns from the left and rows from the top.</summary>
    public SKColor PixelAt(int x, int y)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    public byte[] EncodePng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose() => image.Dispose();
}
