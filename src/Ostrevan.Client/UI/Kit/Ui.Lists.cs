using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    /// <summary>What a list keeps free at its end for the floating buttons: theirs and a margin above them.</summary>
    public const float RoomForFloatingButtons = 88;

    /// <summary>A recycling list that takes the room it is left. Each template's number is its place here.</summary>
    public static CustomObjectPool List(params ITemplate<PoolPrefab>[] rows) => List(Gap, Margin, rows);

    public static CustomObjectPool List(float gap, float margin, params ITemplate<PoolPrefab>[] rows)
    {
        var list = new CustomObjectPool
        {
            spaceBetweenListElements = gap * Dp,
            SideMargin = margin * Dp,
            topMargin = margin * Dp,
            contentBottomPadding = margin * Dp,
        };
        foreach (var (type, row) in rows.Index())
            list.SetPoolElement(row, 1, type);
        return Scroll(Area().Named("Content").Height(0)).Named("List").Grow().Object.Add(list);
    }

    /// <summary>A recycling list of rows of one height, which takes the room it is left.</summary>
    public static CustomObjectPoolS FixedList(ITemplate<PoolPrefab> row, float gap = Gap, float margin = Margin)
    {
        var list = new CustomObjectPoolS
        {
            contentTopPadding = margin * Dp,
            RowGap = gap * Dp,
            SideMargin = margin * Dp,
        };
        list.SetPoolElement(row, 1, 0, 0);
        return Scroll(Area().Named("Content").Height(0)).Named("List").Grow().Object.Add(list);
    }

    /// <summary>
    /// Leaves room at the list's end for the round buttons that float over it, so that every row, the last too, can be
    /// scrolled clear of them.
    /// </summary>
    public static CustomObjectPool ClearOfFloatingButtons(this CustomObjectPool list, float top = Margin)
    {
        (list.topMargin, list.contentBottomPadding) = (top * Dp, RoomForFloatingButtons * Dp);
        return list;
    }

    /// <inheritdoc cref="ClearOfFloatingButtons(CustomObjectPool, float)"/>
    public static CustomObjectPoolS ClearOfFloatingButtons(this CustomObjectPoolS list)
    {
        list.SetContentHeightOffset(RoomForFloatingButtons * Dp);
        return list;
    }

    /// <summary>Gives a page or list pull-to-refresh. What else is given lies over it, as an empty state does.</summary>
    public static SwipeRefresh Refreshable(params Node?[] children) =>
        Area(children).Named("SwipeRefresh").Grow().With(new Clip()).Add<SwipeRefresh>();
}
