using System.Numerics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>Start is the left or the top. A child with a fixed size is centred where it would be stretched.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Places the active children of its object, and measures as they do together.</summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where children sit across the group's direction.</summary>
    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Stretch;

    public float MeasureWidth() => InnerWidth(Items()) + Padding.Horizontal;

    public float MeasureHeight(float width) => InnerHeight(Items(), width - Padding.Horizontal) + Padding.Vertical;

    internal void Arrange(Vector2 size) =>
        Arrange(
            Items(),
            new Vector2(Padding.Left, Padding.Top),
            size - new Vector2(Padding.Horizontal, Padding.Vertical)
        );

    protected abstract float InnerWidth(List<UiRect> items);

    protected abstract float InnerHeight(List<UiRect> items, float width);

    /// <summary>Places every item in the room that starts at <paramref name="origin"/>, with y down.</summary>
    protected abstract void Arrange(List<UiRect> items, Vector2 origin, Vector2 room);

    protected override void OnAttach()
    {
        Rect.Group = this;
        Rect.InvalidateLayout();
    }

    protected override void OnEnabledChanged() => Rect.InvalidateLayout();

    protected static float OuterWidth(UiRect item) => item.PreferredWidth + item.Margin.Horizontal;

    /// <summary>An item's height, margins included, in a cell of that width.</summary>
    protected static float OuterHeight(UiRect item, float cellWidth, Align horizontal) =>
        item.PreferredHeight(WidthIn(item, cellWidth, horizontal)) + item.Margin.Vertical;

    /// <summary>
    /// Places an item in its cell. Where the language reads from the right, its start is the cell's right side, and
    /// its left and right margins change places.
    /// </summary>
    protected static void PlaceInCell(UiRect item, Vector2 origin, Vector2 cell, Align horizontal, Align vertical)
    {
        var reading = ReadingDirection.Current;
        var room = cell - new Vector2(item.Margin.Horizontal, item.Margin.Vertical);
        var width = WidthIn(item, cell.X, horizontal);
        var height =
            item.FixedHeight
            ?? (vertical == Align.Stretch ? Math.Clamp(room.Y, 0, item.MaxHeight) : item.PreferredHeight(width));
        var inset = new Vector2(
            (reading.IsRightToLeft ? item.Margin.Right : item.Margin.Left)
                + Lead(room.X - width, reading.Horizontal(horizontal)),
            item.Margin.Top + Lead(room.Y - height, vertical)
        );
        item.Place(origin + inset, new Vector2(width, height));
    }

    /// <summary>How much of the spare room comes before what is aligned in it.</summary>
    protected static float Lead(float spare, Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    protected Align AlignOf(UiRect item) => item.AlignSelf ?? Align;

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        if (IsAttached)
            Rect.InvalidateLayout();
    }

    private static float WidthIn(UiRect item, float cellWidth, Align horizontal)
    {
        var room = Math.Clamp(cellWidth - item.Margin.Horizontal, 0, item.MaxWidth);
        return item.FixedWidth ?? (horizontal == Align.Stretch ? room : Math.Min(room, item.PreferredWidth));
    }

    private List<UiRect> Items() => [.. Object.Children.Select(child => child.Rect).Where(rect => rect.IsLaidOut)];
}
