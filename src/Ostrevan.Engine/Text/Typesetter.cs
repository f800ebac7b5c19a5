using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrevan.Engine.Text;

/// <summary>Turns marked-up text into layouts, and keeps the recent ones.</summary>
internal sealed class Typesetter
{
    public const float LineHeight = 1.3f;

    private const int LayoutsKept = 1500;

    /// <summary>Holds a sprite's place: it has no direction of its own, and does not end a word.</summary>
    private const string Placeholder = "@";

    // The shaping library's shared caches look after themselves; what one layout at a time may use is this block. The
    // runs of a process, each with its own typesetter, shape side by side.
    private readonly Lock _gate = new();

    private readonly TextBlock _block = new() { FontMapper = Fonts.Shared, Alignment = TextAlignment.Left };

    // A text is laid out again for a reader of the other direction.
    private Dictionary<(TextRequest, bool), TextLayout> _recent = [];
    private Dictionary<(TextRequest, bool), TextLayout> _older = [];

    public static Typesetter Current => Runtime.Local<Typesetter>();

    /// <summary>
    /// Finds the faces of these weights and shapes a line in each, on the calling thread and without a run: the first
    /// text laid out in a process would otherwise wait for the system's font list and the shaping library to load.
    /// </summary>
    public static void Prepare(IEnumerable<int> weights)
    {
        var typesetter = new Typesetter();
        foreach (var weight in weights)
            typesetter.Typeset(new TextRequest("Ready 0.0%", 16, weight, float.MaxValue, 1, null), rightToLeft: false);
    }

    public TextLayout Layout(TextRequest request)
    {
        var rightToLeft = ReadingDirection.Current.IsRightToLeft;
        var key = (request, rightToLeft);
        if (_recent.TryGetValue(key, out var layout))
            return layout;

        if (_recent.Count == LayoutsKept)
            (_older, _recent) = (_recent, []);
        return _recent[key] = _older.GetValueOrDefault(key) ?? Typeset(request, rightToLeft);
    }

    /// <summary>Where the caret stands before each character of a plain text and after the last: x, and the line's number.</summary>
    public List<(int Index, float X, int Line)> Carets(TextRequest request)
    {
        lock (_gate)
        {
            Fill(
                request,
                [new TextSpan(request.Text + " ", request.Size, request.Weight)],
                [null],
                ReadingDirection.Current.IsRightToLeft
            );
            return
            [
                .. from line in _block.Lines.Index()
                from run in line.Item.Runs
                from point in Enumerable.Range(run.Start, run.Length)
                where _block.CaretIndicies.Contains(point)
                orderby point
                select (_block.CodePointToCharacterIndex(point), run.GetXCoordOfCodePointIndex(point), line.Index),
            ];
        }
    }

    private static Sprite? SpriteFor(string? name, IReadOnlyList<Sprite?>? sheet)
    {
        if (name is null)
            return null;
        return sheet is not null && int.TryParse(name, out var index)
            ? sheet.ElementAtOrDefault(index)
            : InlineSprites.Current.Find(name);
    }

    private static float PlaceholderSize(TextSpan span, Sprite sprite)
    {
        const float Reference = 100;
        var advance = Fonts
            .Shared.Font(Fonts.Shared.Face(span.Weight, span.IsItalic), Reference)
            .MeasureText(Placeholder);
        var width = TextLayout.SpriteHeight * sprite.Size.X / sprite.Size.Y + 2 * TextLayout.SpriteSideBearing;
        return span.Size * width * Reference / Math.Max(advance, 1);
    }

    private static TextRun Convert(FontRun run, TextSpan span, Sprite? sprite, SKPoint origin)
    {
        var x = run.XCoord - origin.X;
        if (sprite is not null)
            return new TextRun(span, x, run.Width, null, run.RunKind == FontRunKind.Normal ? sprite : null);

        using var builder = new SKTextBlobBuilder();
        var positions = run.GlyphPositions.Select(position => position - origin).ToArray();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), Fonts.Shared.Font(run.Typeface, span.Size), positions);
        return new TextRun(span, x, run.Width, builder.Build(), null);
    }

    private TextLayout Typeset(TextRequest request, bool rightToLeft)
    {
        var spans = Markup.Parse(request.Text, request.Size, request.Weight, request.SizeTagUnit);
        var sprites = spans.ConvertAll(span => SpriteFor(span.Sprite, request.Sheet));
        var missing = spans
            .Where((span, index) => sprites[index] is null)
            .Select(span => span.Sprite)
            .FirstOrDefault(name => name is not null);
        lock (_gate)
        {
            Fill(request, spans, sprites, rightToLeft);
            var lines = new List<TextLine>();
            foreach (var line in _block.Lines)
            {
                var inked = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
                var origin = new SKPoint(
                    inked.Select(run => run.XCoord).DefaultIfEmpty().Min(),
                    line.YCoord + line.BaseLine
                );
                var runs = inked.ConvertAll(run => Convert(run, spans[IndexOf(run)], sprites[IndexOf(run)], origin));
                var size = runs.Select(run => run.Span.Size).DefaultIfEmpty(request.Size).Max();
                var top = lines.Sum(earlier => earlier.Height);
                // Lines are spaced by font size alone, so that a fallback font's tall metrics move nothing.
                lines.Add(
                    new TextLine(top, size * LineHeight, top + size * 1.01f, runs.Sum(run => run.Width), [.. runs])
                );
            }
            return new TextLayout(
                [.. lines],
                _block.Lines.Any(line => line.Runs.Any(run => run.RunKind == FontRunKind.Ellipsis)),
                missing
            );
        }

        static int IndexOf(FontRun run) => (int)(uint)run.Style.TextColor;
    }

    private void Fill(TextRequest request, List<TextSpan> spans, List<Sprite?> sprites, bool rightToLeft)
    {
        _block.Clear();
        _block.MaxWidth = float.IsFinite(request.MaxWidth) ? request.MaxWidth : null;
        _block.MaxLines = request.MaxLines > 0 ? request.MaxLines : null;
        var texts = spans.ConvertAll(span => span.Text);
        for (var index = 0; index < texts.Count; index++)
            if (sprites[index] is not null)
                texts[index] = Placeholder;
        var numbers = Numbers.Find(texts, rightToLeft);
        _block.BaseDirection = numbers.IsRightToLeft ? TextDirection.RTL : TextDirection.Auto;
        var offset = 0;
        foreach (var (index, span) in spans.Index())
        {
            foreach (var (start, length, isNumber) in numbers.Pieces(offset, texts[index].Length))
            {
                // The library never paints, so its colour is free to carry the span's number.
                var style = new Style
                {
                    FontWeight = span.Weight,
                    FontItalic = span.IsItalic,
                    FontSize = sprites[index] is { } sprite ? PlaceholderSize(span, sprite) : span.Size,
                    TextColor = (uint)index,
                    TextDirection = isNumber ? TextDirection.LTR : TextDirection.Auto,
                };
                _block.AddText(texts[index].AsSpan(start - offset, length), style);
            }
            offset += texts[index].Length;
        }
    }
}
