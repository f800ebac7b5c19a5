/*
 * Checks how a DrawContext caches sprite rasters from one picture to the next: art asked for again
 * comes back as the same object, and art left out of a later picture gives way once new art needs
 * room.
 */
using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Tests.UI;

public sealed class RasterTests
{
    private const int Side = 100;

    [Fact]
    public void Art_is_kept_while_a_picture_shows_it_and_let_go_once_later_pictures_spend_the_budget()
    {
        // The budget is a few screenfuls; one picture here shows more than that.
        using var context = new DrawContext { ScreenBox = SKRect.Create(Side, Side) };
        var art = Enumerable.Range(0, 40).Select(Art).ToList();

        context.BeginPicture();
        var shown = art.ConvertAll(piece => context.RasterOf(piece, Side, Side));
        Assert.All(shown, raster => Assert.NotEqual(IntPtr.Zero, raster.Image.Handle));
        Assert.Same(shown[0], context.RasterOf(art[0], Side, Side));

        // Asking for art[39] first marks it as in use, so when piece 40 goes over budget, art[1]
        // has to go instead.
        context.BeginPicture();
        var stillShown = context.RasterOf(art[39], Side, Side);
        context.RasterOf(Art(40), Side, Side);

        // SkiaSharp zeroes the handle of a disposed image.
        Assert.Equal(IntPtr.Zero, shown[1].Image.Handle);
        Assert.Same(shown[39], stillShown);
        Assert.NotEqual(IntPtr.Zero, stillShown.Image.Handle);
        Assert.NotSame(shown[1], context.RasterOf(art[1], Side, Side));
    }

    private static Sprite Art(int number) =>
        Sprite.FromPainter($"art {number}", new Vector2(Side), canvas => canvas.DrawColor(SKColors.Teal));
}
