using System.Numerics;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>Children on top of one another, the group as large as the largest.</summary>
public sealed class OverlayLayout : LayoutGroup
{
    protected override float InnerWidth(List<UiRect> items) => items.Select(OuterWidth).DefaultIfEmpty().Max();

    protected override float InnerHeight(List<UiRect> items, float width) =>
        items.Select(item => OuterHeight(item, width, AlignOf(item))).DefaultIfEmpty().Max();

    protected override void Arrange(List<UiRect> items, Vector2 origin, Vector2 room)
    {
        foreach (var item in items)
            PlaceInCell(item, origin, room, AlignOf(item), AlignOf(item));
    }
}
