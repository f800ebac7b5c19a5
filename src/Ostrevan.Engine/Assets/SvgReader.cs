using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Ostrevan.Engine.Assets;

internal static class SvgReader
{
    public static SKSvg Read(string source)
    {
        var document = new SKSvg();
        document.Settings.TypefaceProviders = [new OneTypeface()];
        document.FromSvg(source);
        return document;
    }

    /// <summary>The art has no text, yet the library would search the system's fonts for every shape, at 5 ms each.</summary>
    private sealed class OneTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily,
            SKFontStyleWeight fontWeight,
            SKFontStyleWidth fontWidth,
            SKFontStyleSlant fontStyle
        ) => SKTypeface.Default;
    }
}
