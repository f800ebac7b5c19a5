using Ostrevan.Engine.Diagnostics;
using SkiaSharp;

namespace Ostrevan.Engine.Assets;

/// <summary>A picture in pixels. Dispose of one that is made for a moment, or its pixels wait for the finalizer.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Image => image;
    public int Width => image.Width;
    public int Height => image.Height;

    /// <summary>The most pixels that a decoded picture may have: a larger one would hold hundreds of megabytes.</summary>
    public const long MostPixels = 4096 * 4096;

    /// <summary>
    /// The picture in a PNG, JPEG, WebP or GIF file, or null if the bytes are none. One of more than
    /// <see cref="MostPixels"/> is decoded smaller where its format allows that, and otherwise left out.
    /// </summary>
    public static Texture? Decode(byte[] bytes)
    {
        if (bytes.Length == 0)
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is { } info && (long)info.Width * info.Height > MostPixels)
            return DecodeSmaller(codec);

        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } decoded ? new Texture(decoded) : null;
    }

    private static Texture? DecodeSmaller(SKCodec codec)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var smaller = codec.GetScaledDimensions(MathF.Sqrt(MostPixels / ((float)width * height)));
        if ((long)smaller.Width * smaller.Height > MostPixels)
        {
            Log.Warning($"A picture of {width} x {height} pixels is larger than the game decodes, and was left out");
            return null;
        }

        var target = new SKImageInfo(smaller.Width, smaller.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = new SKBitmap(target);
        if (codec.GetPixels(target, pixels.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return null;

        Log.Warning($"A picture of {width} x {height} pixels was decoded at {smaller.Width} x {smaller.Height}");
        return new Texture(SKImage.FromBitmap(pixels));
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
