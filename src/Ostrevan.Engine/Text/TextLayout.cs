using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Text;

/// <summary>Everything that decides how a text is laid out.</summary>
internal readonly record struct TextRequest(
    string Text,
    float Size,
    int Weight,
    float MaxWidth,
    int MaxLines,
    IReadOnlyList<Sprite?>? Sheet,
    float SizeTagUnit = 1
);

/// <summary>A stretch of one line in one style: glyphs or a sprite. X is measured from the line's start.</summary>
internal sealed record TextRun(TextSpan Span, float X, float Width, SKTextBlob? Glyphs, Sprite? Sprite);

internal sealed record TextLine(float Top, float Height, float Baseline, float Width, TextRun[] Runs);

/// <summary>A shaped and broken text, free of colour and alignment so that labels can share it.</summary>
internal sealed record TextLayout(TextLine[] Lines, bool IsTruncated, string? MissingSprite)
{
    /// <summary>An inline sprite's height, in font sizes.</summary>
    public const float SpriteHeight = 1.15f;

    /// <summary>The room an inline sprite keeps free on either side, in font sizes, so that it never touches a digit.</summary>
    public const float SpriteSideBearing = 0.1f;

    public float Width { get; } = Lines.Length > 0 ? MathF.Ceiling(Lines.Max(line => line.Width)) : 0;
    public float Height { get; } = Lines.Sum(line => line.Height);

    /// <param name="alignment">From 0 for the left to 1 for the right.</param>
    public void Draw(DrawContext context, SKRect box, float alignment, Color color)
    {
        foreach (var line in Lines)
        {
            var origin = new SKPoint(box.Left + (box.Width - line.Width) * alignment, box.Top + line.Baseline);
            if (context.IsUpright)
                origin = context.Snap(origin);
            foreach (var run in line.Runs)
                DrawRun(context, run, origin, color);
        }
    }

    /// <summary>
    /// The link under a point, with its place among the text's links, counted from 0 along the lines as they are laid
    /// out: a link that is broken over two lines, or styled in parts, is one link.
    /// </summary>
    public (int Index, string Id)? LinkAt(SKPoint point, float width, float alignment)
    {
        var line = Array.Find(Lines, line => point.Y >= line.Top && point.Y < line.Top + line.Height);
        var x = point.X - (width - line?.Width) * alignment;
        if (line?.Runs.FirstOrDefault(run => x >= run.X && x < run.X + run.Width) is not { Span.Link: { } id } hit)
            return null;

        var (index, previous) = (-1, (string?)null);
        foreach (var run in Lines.SelectMany(each => each.Runs))
        {
            if (run.Span.Link is { } link && link != previous)
                index++;
            previous = run.Span.Link;
            if (ReferenceEquals(run, hit))
                return (index, id);
        }
        return (index, id);
    }

    private static void DrawRun(DrawContext context, TextRun run, SKPoint origin, Color labelColor)
    {
        var (span, left) = (run.Span, origin.X + run.X);
        var color = span.Color is { } own ? own.WithAlpha(own.A * labelColor.A) : labelColor;
        if (run.Sprite is { } sprite)
        {
            var height = span.Size * SpriteHeight;
            var box = SKRect.Create(left, origin.Y - span.Size * 0.36f - height / 2, run.Width, height);
            var tint = sprite.IsPlainGlyph || span.Color is not null ? color : Color.White.WithAlpha(color.A);
            sprite.Draw(context, box.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)), tint);
            return;
        }

        var paint = context.Fill(color);
        if (run.Glyphs is not null)
            context.Canvas.DrawText(run.Glyphs, origin.X, origin.Y, paint);
        if (span.IsUnderlined)
            context.Canvas.DrawRect(left, origin.Y + span.Size * 0.12f, run.Width, span.Size / 14, paint);
        if (span.IsStruck)
            context.Canvas.DrawRect(left, origin.Y - span.Size * 0.33f, run.Width, span.Size / 14, paint);
    }
}
