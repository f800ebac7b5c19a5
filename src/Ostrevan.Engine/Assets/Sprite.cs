using System.Collections.Concurrent;
using System.Numerics;
using Material.Icons;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Assets;

/// <summary>Something that can be drawn into a box: vector art, a glyph icon or a texture.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    private const string GlyphPrefix = "glyph:";
    private const string EmojiPrefix = "emoji:";
    private const float GlyphSize = 24;

    // Art never changes, so all the runs of a process share it.
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    /// <summary>Glyphs that point along the line, as back and forward do, and so turn round where it reads from the right.</summary>
    private static readonly HashSet<MaterialIconKind> Pointing =
    [
        MaterialIconKind.ArrowLeft,
        MaterialIconKind.ArrowRight,
        MaterialIconKind.ChevronLeft,
        MaterialIconKind.ChevronRight,
        MaterialIconKind.ChevronDoubleLeft,
        MaterialIconKind.ChevronDoubleRight,
        MaterialIconKind.FormatListBulleted,
        MaterialIconKind.Logout,
    ];

    public string Name => name;

    /// <summary>True for a glyph icon that has no colour of its own.</summary>
    public bool IsPlainGlyph { get; } = name.StartsWith(GlyphPrefix, StringComparison.Ordinal) && !name.Contains('#');

    /// <summary>True for a glyph that points back or forward along the line, rather than at something in the world.</summary>
    public bool PointsAlongLine { get; private init; }

    /// <summary>The name without its folders.</summary>
    public string ShortName => field ??= name[(name.LastIndexOf('/') + 1)..];

    /// <summary>Its natural size. Only the proportions matter once it is given a box.</summary>
    public Vector2 Size => size;

    /// <summary>As <see cref="Find"/>, but a miss is logged as an error.</summary>
    public static Sprite? Load(string path)
    {
        var sprite = Find(path);
        if (sprite is null)
            Log.Error($"Sprite: there is no art at {path}");
        return sprite;
    }

    /// <summary>
    /// "common/coin" is the file art/common/coin.svg and "glyph:HomeCity" a white glyph icon. A suffix such as "#F5B731"
    /// tints either, and "+" lays several over one another. The file is only parsed when it is first drawn.
    /// </summary>
    public static Sprite? Find(string path) =>
        Known.GetValueOrDefault(path) ?? (Create(path) is { } sprite ? Known.GetOrAdd(path, sprite) : null);

    public static Sprite Glyph(MaterialIconKind kind) => Find(GlyphPrefix + kind)!;

    /// <summary>
    /// Finds the glyphs' outlines and reads one now, on the calling thread: the first glyph drawn would otherwise cost
    /// its frame as much time as all the rest of its drawing.
    /// </summary>
    public static void PrepareGlyphs() => SKPath.ParseSvgPathData(GlyphOutlines.Of(MaterialIconKind.Circle)).Dispose();

    /// <summary>
    /// Reads the art now, on the calling thread, so that the frame that first draws it need not wait for it to be parsed.
    /// A host may call it on a spare core. Art that cannot be read is told of where it is drawn.
    /// </summary>
    public static void Prepare(IEnumerable<Sprite?> art)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(1, 1));
        foreach (var sprite in art)
        {
            try
            {
                sprite?.Paint(canvas);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException) { }
        }
        recorder.EndRecording().Dispose();
    }

    /// <summary>One emoji or flag, drawn by the system's emoji font.</summary>
    public static Sprite Emoji(string text) =>
        Known.GetOrAdd(EmojiPrefix + text, name => EmojiPainter.Create(name, text));

    public static Sprite FromTexture(Texture texture, string name = "") => new TextureSprite(name, texture);

    /// <summary>Art painted by code, in a box of the given size.</summary>
    public static Sprite FromPainter(string name, Vector2 size, Action<SKCanvas> paint) =>
        new VectorSprite(name, size, paint);

    /// <summary>Fills the box, multiplied by the tint.</summary>
    public abstract void Draw(DrawContext context, SKRect box, Color tint);

    /// <summary>Paints the sprite at its natural size, bypassing any cache.</summary>
    public abstract void Paint(SKCanvas canvas);

    private static Sprite? Create(string path)
    {
        if (path.Contains('+'))
            return Layered(path, [.. path.Split('+').Select(Find)]);
        if (path.Split('#') is [var plain, var tint])
            return Find(plain) is { } sprite && Color.TryParse(tint, out var color)
                ? Tinted(path, sprite, color)
                : null;
        if (path.StartsWith(GlyphPrefix, StringComparison.Ordinal))
            return Enum.TryParse(path[GlyphPrefix.Length..], true, out MaterialIconKind kind)
                ? FromGlyph(path, kind)
                : null;
        return ResourceLibrary.Current.ReadText($"art/{path}.svg") is { } svg ? FromSvg(path, svg) : null;
    }

    private static Sprite? Layered(string name, Sprite?[] layers) =>
        layers.Contains(null)
            ? null
            : FromPainter(name, layers[0]!.Size, canvas => Array.ForEach(layers, layer => layer!.Paint(canvas)));

    private static Sprite Tinted(string name, Sprite sprite, Color tint) =>
        FromPainter(
            name,
            sprite.Size,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
                };
                canvas.SaveLayer(paint);
                sprite.Paint(canvas);
                canvas.Restore();
            }
        );

    private static Sprite FromGlyph(string name, MaterialIconKind kind) =>
        new VectorSprite(
            name,
            new Vector2(GlyphSize),
            canvas =>
            {
                using var outline = SKPath.ParseSvgPathData(GlyphOutlines.Of(kind));
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawPath(outline, paint);
            }
        )
        {
            PointsAlongLine = Pointing.Contains(kind),
        };

    private static Sprite FromSvg(string name, string source)
    {
        var size = SvgHeader.ReadSize(source);
        var drawing = new Lazy<SKPicture>(() => SvgReader.Read(source));
        return FromPainter(
            name,
            size,
            canvas =>
            {
                var picture = drawing.Value;
                canvas.DrawPicture(
                    picture,
                    SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height)
                );
            }
        );
    }
}
