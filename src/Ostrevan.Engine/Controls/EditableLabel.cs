/*
 * Draws a field's text with its selection and caret, and turns a screen point or a step between
 * lines into a text index. Show stores the state that Draw paints, and Draw leaves in _scroll the
 * offset that IndexAt adds to a point, so a tap is read against the text as last drawn. Drawing
 * and hit testing both rely on Carets, the places where a caret can stand.
 */
using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.Controls;

/// <summary>The text of a <see cref="TextField"/> with its caret and selection. It slides to keep the caret in view.</summary>
public sealed class EditableLabel : Label
{
    private const float CaretWidth = 4;

    private string _plain = "";
    private int? _caret;
    private int _anchor;
    private SKPoint _scroll;

    public bool IsMultiLine { get; init; }

    internal bool IsCaretLit
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    private float LineHeight => FontSize * Typesetter.LineHeight;
    /// <summary>
    /// The endless width keeps a single line from wrapping. Draw lays out the same request with the
    /// markup text swapped in.
    /// </summary>
    private TextRequest Plain =>
        new(_plain, FontSize, Weight, IsMultiLine ? Rect.Width : float.PositiveInfinity, 0, null);
    private List<(int Index, float X, int Line)> Carets
    {
        get
        {
            var carets = Typesetter.Current.Carets(Plain);
            if (!IsRightAligned)
                return carets;
            var lines = Typesetter.Current.Layout(Plain).Lines;
            return carets.ConvertAll(caret =>
                caret with
                {
                    X = caret.X + Rect.Width - CaretWidth - (lines.ElementAtOrDefault(caret.Line)?.Width ?? 0),
                }
            );
        }
    }

    // Lines of a longer text end at the right where the language reads from the right; a single line slides instead.
    private bool IsRightAligned => IsMultiLine && ReadingDirection.Current.IsRightToLeft;

    public override float MeasureWidth() => 0;

    public override float MeasureHeight(float width) => IsMultiLine ? base.MeasureHeight(width) : LineHeight;

    internal void Show(string text, int? caret, int anchor)
    {
        (_plain, _caret, _anchor) = (text, caret, anchor);
        Text = Markup.Literal(text);
        Rect.Invalidate();
    }

    internal int IndexAt(Vector2 point)
    {
        var (local, bounds) = (Rect.ToLocal(point), Rect.LocalBounds);
        return Nearest(local.X - bounds.Min.X + _scroll.X, (int)((bounds.Max.Y - local.Y + _scroll.Y) / LineHeight));
    }

    internal int IndexOnLine(int index, int linesDown)
    {
        var from = Carets.FindLast(caret => caret.Index <= index);
        return Nearest(from.X, from.Line + linesDown);
    }

    protected internal override void Draw(DrawContext context, SKRect box, Color color)
    {
        var carets = _caret is null ? [] : Carets;
        var caret = carets.FindLast(place => place.Index <= _caret);
        _scroll = new SKPoint(
            Math.Max(caret.X + CaretWidth - box.Width, 0),
            Math.Max((caret.Line + 1) * LineHeight - box.Height, 0)
        );
        // A line shorter than the field ends at its right where the language reads from the right.
        if (!IsMultiLine && ReadingDirection.Current.IsRightToLeft && Carets is [.., var last])
            _scroll.X = Math.Min(_scroll.X, last.X + CaretWidth - box.Width);
        context.Canvas.Save();
        context.Canvas.ClipRect(box);
        box.Offset(-_scroll.X, -_scroll.Y);

        // Each selected line gets one rectangle from its leftmost to its rightmost place.
        var (start, end) = (Math.Min(caret.Index, _anchor), Math.Max(caret.Index, _anchor));
        foreach (
            var line in carets
                .Where(place => start < end && place.Index >= start && place.Index <= end)
                .GroupBy(place => place.Line)
        )
            Mark(line.Min(place => place.X), line.Max(place => place.X), line.Key, color.WithAlpha(0.2f));

        var textBox = IsRightAligned ? SKRect.Create(box.Left, box.Top, Rect.Width - CaretWidth, box.Height) : box;
        Typesetter.Current.Layout(Plain with { Text = Text }).Draw(context, textBox, IsRightAligned ? 1 : 0, color);
        if (_caret is not null && IsCaretLit)
            Mark(caret.X, caret.X + CaretWidth, caret.Line, color);
        context.Canvas.Restore();

        void Mark(float left, float right, int line, Color shade) =>
            context.Canvas.DrawRect(
                box.Left + left,
                box.Top + line * LineHeight,
                right - left,
                LineHeight,
                context.Fill(shade)
            );
    }

    /// <summary>
    /// The distance in lines is compared before X, so a point below the last line lands on that
    /// line. MinBy throws if there are no places.
    /// </summary>
    private int Nearest(float x, int line) =>
        Carets.MinBy(caret => (Math.Abs(caret.Line - line), Math.Abs(caret.X - x))).Index;
}
