/*
 * Checks that a Stamp cut from a picture keeps only the smallest box round its inked pixels, and
 * that drawing this box at InkedAt gives the same result as drawing the whole picture. Picture
 * makes the input from a list of points, and Copied lays a drawing over a striped ground and
 * returns the raw bytes to compare. A picture with no ink gives a stamp whose Inked is null.
 */
using Ostrevan.Engine.World;
using SkiaSharp;

namespace Ostrevan.Engine.Tests.World;

public sealed class StampTests
{
    private const int Width = 12;
    private const int Height = 9;

    /// <summary>
    /// Right and bottom are exclusive: for (3, 6), (8, 2) and (5, 4) the box runs from 3 to 8 + 1 =
    /// 9 across and from 2 to 6 + 1 = 7 down.
    /// </summary>
    public static TheoryData<(int X, int Y)[], SKRectI> Inks =>
        new()
        {
            { [(0, 0)], new SKRectI(0, 0, 1, 1) },
            { [(Width - 1, Height - 1)], new SKRectI(Width - 1, Height - 1, Width, Height) },
            { [(3, 6), (8, 2), (5, 4)], new SKRectI(3, 2, 9, 7) },
            { [(0, 4), (Width - 1, 4), (6, 0), (6, Height - 1)], SKRectI.Create(Width, Height) },
        };

    [Theory]
    [MemberData(nameof(Inks))]
    public void Only_the_box_round_the_ink_is_kept_to_copy_and_copying_it_gives_the_same_pixels(
        (int X, int Y)[] inked,
        SKRectI box
    )
    {
        using var whole = Picture(inked);
        var stamp = Stamp.Of(whole);

        Assert.Equal(box, SKRectI.Create(stamp.InkedAt, new SKSizeI(stamp.Inked!.Width, stamp.Inked.Height)));
        Assert.Equal(Copied(canvas => canvas.DrawImage(whole, 0, 0)), Copied(Inked));

        void Inked(SKCanvas canvas) => canvas.DrawImage(stamp.Inked, stamp.InkedAt.X, stamp.InkedAt.Y);
    }

    [Fact]
    public void A_clear_picture_has_nothing_to_copy() => Assert.Null(Stamp.Of(Picture([])).Inked);

    /// <summary>Faint and strong, opaque and see-through ink, each spot another, on a clear ground.</summary>
    private static SKImage Picture((int X, int Y)[] inked)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear(SKColors.Transparent);
        // The half steps aim at pixel centres. Alpha wraps past 255, so x = 11 gives 441 - 256 =
        // 185, but 1 + 40x is odd and so never wraps to a clear 0.
        foreach (var (x, y) in inked)
            surface.Canvas.DrawPoint(
                x + 0.5f,
                y + 0.5f,
                new SKColor((byte)(20 * x), (byte)(25 * y), 200, (byte)(1 + 40 * x))
            );
        return surface.Snapshot();
    }

    /// <summary>The pixels of a striped ground once the drawing has been laid over it.</summary>
    private static byte[] Copied(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // Each row has its own green, so see-through ink copied to a wrong row blends to other
        // bytes.
        for (var y = 0; y < Height; y++)
            surface.Canvas.DrawLine(
                0,
                y + 0.5f,
                Width,
                y + 0.5f,
                new SKPaint { Color = new SKColor(0, (byte)(30 * y), 90) }
            );
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
