/*
 * Picks the typefaces and fonts that text is drawn with, and remembers each choice for the whole
 * process. A style leads through its weight and slant to a face, and a face with a size leads to a
 * font. Characters that a face lacks come in through the matcher that the constructor registers
 * with RichTextKit, which tries the added faces first and then the system. The caches are
 * concurrent, so threads may ask at once.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrevan.Engine.Text;

/// <summary>Inter, with the system's fonts for what it lacks. Asking the system is slow, so every answer is kept.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    public static readonly Fonts Shared = new();

    private const string Family = "Inter";
    private const string FallbackFamily = "Noto Sans";
    private const int FirstEmoji = 0x1F000;

    private readonly ConcurrentDictionary<(int Weight, bool Italic), SKTypeface> _faces = new();
    /// <summary>
    /// A null is kept too, so a character that no font has is looked up once per weight until a
    /// font is added.
    /// </summary>
    private readonly ConcurrentDictionary<(int Character, int Weight), SKTypeface?> _fallbacks = new();
    private readonly ConcurrentDictionary<(SKTypeface Face, float Size), SKFont> _fonts = new();

    private readonly ConcurrentQueue<SKTypeface> _added = new();

    private Fonts() => FontFallback.CharacterMatcher = this;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Face(style.FontWeight, style.FontItalic);

    public SKTypeface Face(int weight, bool italic) =>
        _faces.GetOrAdd(
            (weight, italic),
            static key =>
                SKTypeface.FromFamilyName(
                    Family,
                    key.Weight,
                    (int)SKFontStyleWidth.Normal,
                    key.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright
                ) ?? SKTypeface.Default
        );

    /// <summary>
    /// Callers with the same face and size share one SKFont, so changing or disposing it would
    /// reach them all.
    /// </summary>
    public SKFont Font(SKTypeface face, float size) =>
        _fonts.GetOrAdd(
            (face, size),
            static key => new SKFont(key.Face, key.Size)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
                LinearMetrics = true,
            }
        );

    /// <summary>Adds a font file that is asked for missing characters before the system is.</summary>
    public void AddFallback(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        if (SKTypeface.FromData(data) is not { } face)
            return;

        // Queued before the clearing: the other way round, a lookup in between could keep an
        // answer that passes over the new face.
        _added.Enqueue(face);
        _fallbacks.Clear();
    }

    public SKTypeface? MatchCharacter(
        string familyName,
        int weight,
        int width,
        SKFontStyleSlant slant,
        string[] bcp47,
        int character
    ) =>
        _fallbacks.GetOrAdd(
            (character, weight),
            _ =>
                _added.FirstOrDefault(face => face.ContainsGlyph(character))
                ?? SKFontManager.Default.MatchCharacter(FamilyFor(character), weight, width, slant, null, character)
        );

    /// <summary>
    /// For example, 0x2764 and 0x1F600 ask for the emoji family, 0x627 for the Arabic one, and
    /// 0x20000 falls through to the default.
    /// </summary>
    private static string FamilyFor(int character) =>
        character switch
        {
            >= FirstEmoji and < 0x20000 or (>= 0x2600 and <= 0x27BF) => "Noto Color Emoji",
            >= 0x600 and <= 0x6FF => "Noto Sans Arabic",
            _ => FallbackFamily,
        };
}
