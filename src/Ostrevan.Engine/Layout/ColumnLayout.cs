/*
 * Stacks a group's items downwards, measuring each at the width it will get, since height can
 * depend on width.
 */
using System.Numerics;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>Top to bottom, each child as wide as the column unless aligned otherwise.</summary>
public sealed class ColumnLayout : LinearLayout
{
    protected override float InnerWidth(List<UiRect> items) => items.Select(OuterWidth).DefaultIfEmpty().Max();

    protected override float InnerHeight(List<UiRect> items, float width) =>
        items.Sum(item => OuterHeight(item, width, AlignOf(item))) + Gaps(items.Count);

    protected override void Arrange(List<UiRect> items, Vector2 origin, Vector2 room)
    {
        // With 200 of room, spacing 10, one item 40 high and two with Flex 1 and 3, the spare 140
        // is split into 35 and 105.
        var heights = Share(items, room.Y, item => OuterHeight(item, room.X, AlignOf(item)));
        origin.Y += FirstPosition(heights, room.Y);
        foreach (var (item, height) in items.Zip(heights))
        {
            PlaceInCell(item, origin, room with { Y = height }, AlignOf(item), Align.Stretch);
            origin.Y += height + Spacing;
        }
    }
}
