/*
 * Checks that Image.TextureToSprite, when given a size, returns a sprite with a texture of that
 * size and leaves the texture it was passed as it was, so one cached texture can serve several
 * views in turn.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Client.Tests.Auxiliary;

public class ImagesTests
{
    [Fact]
    public void A_picture_rescaled_for_one_view_stays_whole_for_the_next()
    {
        // The picture cache hands one texture to every view of the same address.
        using var shared = Texture.Paint(512, 512, canvas => canvas.Clear(SKColors.Red));

        var first = (TextureSprite)Image.TextureToSprite(shared, 256, 256)!;
        var second = (TextureSprite)Image.TextureToSprite(shared, 128, 128)!;
        var whole = (TextureSprite)Image.TextureToSprite(shared)!;

        Assert.Equal((256, 256), (first.Texture.Width, first.Texture.Height));
        Assert.Equal((128, 128), (second.Texture.Width, second.Texture.Height));
        Assert.Equal(SKColors.Red, second.Texture.PixelAt(0, 0));
        // Pixel 511 is the last of 512, so red here shows that neither rescaling shrank the shared
        // texture.
        Assert.Equal(SKColors.Red, whole.Texture.PixelAt(511, 511));
        Assert.Null(Image.TextureToSprite(null, 256, 256));
    }
}
