/*
 * Lays children side by side, each in a cell whose width comes from Widths. Measuring and
 * arranging both go through Widths, so a height is taken at the width the child is later given.
 * LinearLayout supplies the gaps, the first sharing of room and the placing within a cell.
 */
using System.Numerics;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>Left to right, or from the right where the language reads so, children centred vertically. When they do not fit, the widest without a fixed width gives way.</summary>
public sealed class RowLayout : LinearLayout
{
    public RowLayout() => Align = Align.Center;

    protected override float InnerWidth(List<UiRect> items) => items.Sum(OuterWidth) + Gaps(items.Count);

    protected override float InnerHeight(List<UiRect> items, float width) =>
        items.Zip(Widths(items, width), (item, cell) => OuterHeight(item, cell, Align.Stretch)).DefaultIfEmpty().Max();

    protected override void Arrange(List<UiRect> items, Vector2 origin, Vector2 room)
    {
        var widths = Widths(items, room.X);
        var reading = ReadingDirection.Current;
        origin.X += FirstPosition(widths, room.X, reading.Horizontal(Justify));
        var cells = items.Zip(widths);
        // Only the order of the cells is reversed: origin moves rightwards either way, so the
        // first child ends up rightmost.
        foreach (var (item, width) in reading.IsRightToLeft ? cells.Reverse() : cells)
        {
            PlaceInCell(item, origin, room with { X = width }, Align.Stretch, AlignOf(item));
            origin.X += width + Spacing;
        }
    }

    private float[] Widths(List<UiRect> items, float room)
    {
        var widths = Share(items, room, OuterWidth);
        var excess = widths.Sum() + Gaps(items.Count) - room;
        if (excess < 0.01f)
            return widths;

        var yielding = Enumerable
            .Range(0, items.Count)
            .Where(index => items[index].FixedWidth is null)
            .OrderBy(index => widths[index])
            .ToList();
        var left = yielding.Sum(index => widths[index]) - excess;
        // Narrowest first, each takes at most an equal part of what is left, and what it does not
        // need passes to the wider ones: 50, 100 and 300 with 300 to share become 50, 100 and 150.
        // MinWidth outweighs the equal part, so the row may still overflow.
        foreach (var (rank, index) in yielding.Index())
        {
            widths[index] = Math.Min(widths[index], Math.Max(left / (yielding.Count - rank), items[index].MinWidth));
            left -= widths[index];
        }
        return widths;
    }
}
