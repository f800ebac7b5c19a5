using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Ostrevan.Engine.Assets;

internal static class SvgReader
{
    /// <summary>
    /// The drawing of a document. The parsed document is many times its size, and the drawing is all that is ever
    /// used, so only the drawing is kept.
    /// </summary>
    public static SKPicture Read(string source)
    {
        using var document = new SKSvg();
        document.Settings.TypefaceProviders = [new OneTypeface()];
        document.FromSvg(source);
        var drawing = document.Picture!;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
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
