using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Text;

/// <summary>Rich text (see <see cref="Markup"/>) that wraps at its width.</summary>
public class Label : Graphic
{
    private const float Tolerance = 0.5f;

    private (TextRequest Request, float MinFontSize, TextLayout Layout)? _shown;

    /// <summary>Readies the text of these weights on the calling thread: a host may call it on a spare core as it starts.</summary>
    public static void PrepareTypesetting(params int[] weights) => Typesetter.Prepare(weights);

    [AllowNull]
    public string Text
    {
        get;
        set => Relayout(ref field, value ?? "");
    } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize
    {
        get;
        set => Relayout(ref field, value);
    } = 42;

    /// <summary>
    /// The canvas units that one unit of a size tag in the text stands for, for texts whose sizes were written against
    /// another scale than the canvas's.
    /// </summary>
    public float SizeTagUnit
    {
        get;
        set => Relayout(ref field, value);
    } = 1;

    /// <summary>When above zero, the text shrinks as far as this before it wraps or is cut.</summary>
    public float MinFontSize
    {
        get;
        set => Relayout(ref field, value);
    }
    public int Weight
    {
        get;
        set => Relayout(ref field, value);
    } = 500;

    /// <summary>When above zero, what goes beyond that many lines ends in an ellipsis.</summary>
    public int MaxLines
    {
        get;
        set => Relayout(ref field, value);
    }
    public Align Align
    {
        get;
        set => Repaint(ref field, value);
    }
    public Align VerticalAlign
    {
        get;
        set => Repaint(ref field, value);
    } = Align.Center;
    public Insets Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The pictures of sprite tags that give a number instead of a name.</summary>
    public IReadOnlyList<Sprite?>? Sheet
    {
        get;
        set => Relayout(ref field, value);
    }

    public string PlainText => Markup.Strip(Text);
    public bool IsTruncated => Shown.IsTruncated;

    /// <summary>True when the text is higher than its rectangle.</summary>
    public bool Spills => Text.Length > 0 && Shown.Height + Padding.Vertical > Rect.Height + FontSize / 4;

    /// <summary>The first sprite that the text names and no sheet has.</summary>
    public string? MissingSprite => Shown.MissingSprite;

    private TextLayout Shown
    {
        get
        {
            var request = Request(Text, Rect.Width);
            if (_shown?.Request != request || _shown.Value.MinFontSize != MinFontSize)
                _shown = (request, MinFontSize, Fit(request));
            return _shown.Value.Layout;
        }
    }

    public override float MeasureWidth() => PreferredWidth(Text);

    public override float MeasureHeight(float width) => PreferredHeight(Text, width);

    public float PreferredWidth(string text) => Fit(Request(text, float.PositiveInfinity)).Width + Padding.Horizontal;

    /// <summary>An empty text is still a line high, so that a layout does not jump when it is filled.</summary>
    public float PreferredHeight(string text, float width) =>
        Math.Max(Fit(Request(text, width)).Height, FontSize * Typesetter.LineHeight) + Padding.Vertical;

    /// <summary>The id of the link under a screen point.</summary>
    public string? LinkAt(Vector2 point) => LinkWithIndexAt(point)?.Id;

    /// <summary>The link under a screen point, with its place among the label's links from 0.</summary>
    public (int Index, string Id)? LinkWithIndexAt(Vector2 point)
    {
        var (local, bounds) = (Rect.ToLocal(point), Rect.LocalBounds);
        var box = TextBox(SKRect.Create(bounds.Width, bounds.Height));
        return Shown.LinkAt(
            new SKPoint(local.X - bounds.Min.X - box.Left, bounds.Max.Y - local.Y - box.Top),
            box.Width,
            Share(ReadingDirection.Current.Horizontal(Align))
        );
    }

    protected internal override void Draw(DrawContext context, SKRect box, Color color) =>
        Shown.Draw(context, TextBox(box), Share(ReadingDirection.Current.Horizontal(Align)), color);

    private static float Share(Align align) =>
        align == Align.Start ? 0
        : align == Align.End ? 1
        : 0.5f;

    private TextRequest Request(string text, float width) =>
        new(text, FontSize, Weight, Math.Max(width - Padding.Horizontal, 1) + Tolerance, MaxLines, Sheet, SizeTagUnit);

    private SKRect TextBox(SKRect box)
    {
        var top = box.Top + Padding.Top + (box.Height - Padding.Vertical - Shown.Height) * Share(VerticalAlign);
        return new SKRect(box.Left + Padding.Left, top, box.Right - Padding.Right, top + Shown.Height);
    }

    // Most texts fit as they are, and then one layout serves the measuring and every width.
    private TextLayout Fit(TextRequest request)
    {
        var typesetter = Typesetter.Current;
        while (true)
        {
            var natural = typesetter.Layout(request with { MaxWidth = float.PositiveInfinity });
            if (natural.Width <= request.MaxWidth)
                return natural;
            if (MinFontSize <= 0 || request.Size <= MinFontSize)
                return typesetter.Layout(request);

            var fitting = Math.Max(MathF.Floor(request.Size * request.MaxWidth / natural.Width), MinFontSize);
            // What the size tags enlarge shrinks with the rest.
            request = request with
            {
                Size = fitting,
                SizeTagUnit = request.SizeTagUnit * fitting / request.Size,
            };
        }
    }
}
