/*
 * Tests two recycling lists, which give rows only to the items in or near the viewport.
 * CustomObjectPool uses a height for each item, while the tests of CustomObjectPoolS work with
 * rows of one height. In both classes Show puts a list into a scroll view and registers a row
 * template, Items makes the data, and a Setup call fills the list. Rows are placed from the top
 * down, so their Y runs from 0 into negative numbers.
 */
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public class RecyclingListTests
{
    /// <summary>
    /// Fills no content into a row, since these tests look only at which rows exist and where they
    /// stand.
    /// </summary>
    private static readonly Action<PoolPrefab, IPoolData> Nothing = (_, _) => { };

    [Fact]
    public void Items_hang_from_the_top_margin_a_gap_apart()
    {
        using var game = TestGame.Start();
        var list = Show(new CustomObjectPool { spaceBetweenListElements = 10 }, 2000);
        (list.topMargin, list.contentBottomPadding) = (20, 30);

        list.Setup(Items(3), Nothing);

        // Each row starts 100 + 10 below the one before, beginning at the top margin of 20. The
        // content is 20 + 3 * 100 + 2 * 10 + 30 = 370 high: the gap counts between items only.
        Assert.Equal([-20f, -130f, -240f], list.GetActiveElements().Select(row => row.Rect.AnchoredPosition.Y));
        Assert.Equal(370, list.ScrollRect.Content.Height);
    }

    [Fact]
    public void The_item_that_starts_on_the_viewports_edge_gets_a_row()
    {
        using var game = TestGame.Start();
        var list = Show(new CustomObjectPool(), 200);

        list.Setup(Items(10), Nothing);

        // Items 0 and 1 fill the 200 units; item 2 starts at exactly 200 and still counts as
        // visible when Setup fills the list.
        Assert.Equal([0, 1, 2], list.GetActiveElements().Select(row => row.PoolElementIndex).Order());
    }

    [Fact]
    public void A_list_set_up_before_its_viewport_has_a_height_fills_the_viewport_once_it_has_one()
    {
        using var game = TestGame.Start();
        var list = Show(new CustomObjectPool(), 0);

        // The viewport has no height yet. Setup is not called again, so the rows must come from
        // the steps after the height is set.
        list.Setup(Items(10), Nothing);
        list.ScrollRect.Rect.FixedHeight = 400;
        game.Step(2);

        // Filled by the downward pass, whose edge is strict: the item that starts on the viewport's foot waits.
        Assert.Equal([0, 1, 2, 3], list.GetActiveElements().Select(row => row.PoolElementIndex).Order());
    }

    [Fact]
    public void An_item_has_one_view_at_most_and_a_jump_leaves_the_items_jumped_over_without_views()
    {
        using var game = TestGame.Start();
        var list = Show(new CustomObjectPool(), 400);

        list.SetupWithScrollPosition(Items(100), Nothing, 200);
        game.Step(2);
        var shown = list.GetActiveElements().Select(row => row.PoolElementIndex).ToList();
        Assert.Equal(shown.Distinct().Count(), shown.Count);

        list.Setup(Items(100), Nothing);
        list.ScrollTo(new(0, 5000));
        game.Step(2);
        // At 5000 with a viewport of 400, items 50 to 53 fill the view, while 49 and 54 only touch
        // its edges. A row left over from the top of the list would fall outside this range.
        Assert.All(list.GetActiveElements(), row => Assert.InRange(row.PoolElementIndex, 49, 54));
    }

    [Fact]
    public void A_cursor_is_kept_within_the_items_and_the_scroll_within_the_content()
    {
        using var game = TestGame.Start();
        var list = Show(new CustomObjectPool(), 200);

        // A cursor of 99 is cut to the last index, 29, and the scroll stops where the content's
        // end meets the viewport's foot.
        list.SetupWithCursorPosition(Items(30), Nothing, 99);
        Assert.Equal(29, list.GetActiveElements().Max(row => row.PoolElementIndex));
        Assert.Equal(3000 - 200, list.ScrollPosition);

        list.ScrollTo(new(0, 1000));
        Assert.Equal(10, list.GetCursorPosition());
        // The cursor is the item whose start lies nearest to the scroll position: 1049 is still
        // closer to item 10 at 1000, 1051 to item 11 at 1100.
        list.ScrollTo(new(0, 1049));
        Assert.Equal(10, list.GetCursorPosition());
        list.ScrollTo(new(0, 1051));
        Assert.Equal(11, list.GetCursorPosition());

        // An empty list accepts a cursor as well and ends up with no rows and no height.
        list.SetupWithCursorPosition(Items(0), Nothing, 3);
        Assert.Equal((0, 0f), (list.GetActiveElements().Count, list.ScrollRect.Content.Height));
    }

    [Fact]
    public void A_change_of_height_moves_the_items_below_and_no_change_moves_nothing()
    {
        using var game = TestGame.Start();
        var list = Show(new CustomObjectPool(), 400);
        list.Setup(Items(10), Nothing);

        // With a height change of 0 the third argument has no effect: the scroll stays at 0 in
        // spite of the 300.
        list.UpdateHeight(1, 0, 300);
        Assert.Equal(0, list.ScrollPosition);

        // Item 1 grows from 100 to 150, so the items from 2 on move down by 50 and the content
        // from 1000 to 1050.
        list.UpdateHeight(1, 50, 0);
        Assert.Equal(
            [0f, -100f, -250f, -350f, -450f],
            list.GetActiveElements().Select(row => row.Rect.AnchoredPosition.Y)
        );
        Assert.Equal(1050, list.ScrollRect.Content.Height);

        // Item 3 gains 20 and item 1 loses the 50 it had gained. Item 2 is thus back at -200, and
        // item 4 stands at -300 - 120 = -420.
        list.ChangeData(3, 20, 1, 50, 0);
        Assert.Equal(
            [0f, -100f, -200f, -300f, -420f],
            list.GetActiveElements().Select(row => row.Rect.AnchoredPosition.Y)
        );
        Assert.Equal(120, list.ElementAt(3)!.Rect.Height);
    }

    [Fact]
    public void A_list_that_was_never_set_up_refuses_more_items_and_changes()
    {
        using var game = TestGame.Start();
        game.ExpectError("Cannot append data if pool has not been setup!");
        game.ExpectError("Cannot change element if pool has not been setup!");
        game.ExpectError("Cannot change element in pool as its out of range!");
        var list = Show(new CustomObjectPool(), 400);

        // Before the first Setup both calls only log an error and leave the list without data or
        // height.
        list.AppendData(Items(3));
        list.UpdateHeight(0, 10, 0);
        Assert.Equal((0, 0f), (list.CountDataElements(), list.ScrollRect.Content.Height));

        list.Setup(Items(2), Nothing);
        // Two items have the indices 0 and 1, so 2 is refused and the content stays at 2 * 100.
        list.UpdateHeight(2, 10, 0);
        Assert.Equal(200, list.ScrollRect.Content.Height);
        Assert.True(game.HasLogged("out of range"));
    }

    [Fact]
    public void The_last_pool_size_is_every_types_growth_step_and_in_object_mode_every_view_counts_as_active()
    {
        using var game = TestGame.Start();
        var list = Show(new CustomObjectPool { useCanvasMode = false }, 200);
        // Registers the template again after Show did so with a size of 1; the 4 given here
        // decides how many views are made for a single item.
        list.SetPoolElement(Row.Template, 4, 1);

        list.Setup(Items(1), Nothing);

        Assert.Equal(4, list.GetElements.Count);
        // In object mode this count includes idle views. Whether a view is really shown has to be
        // read from IsActiveInHierarchy, which holds for one of the four.
        Assert.Equal(4, list.GetActiveElements().Count);
        Assert.Equal(1, list.GetElements.Count(row => row.Object.IsActiveInHierarchy));
    }

    /// <summary>
    /// The height of 100 set on the item decides the layout, not the 10 of the row template.
    /// </summary>
    private static List<IPoolData> Items(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new PoolData<int>(index) { Height = 100 })];

    /// <summary>A list with a viewport of that many canvas units, filled by plain rows.</summary>
    private static CustomObjectPool Show(CustomObjectPool list, float viewport)
    {
        // Height takes units that are multiplied by Dp, so dividing first gives the viewport in
        // canvas units. The content starts at 0 and gets its height from the list.
        var scroll = Ui.Scroll(Ui.Area().Named("Content").Height(0)).Named("List").Height(viewport / Ui.Dp);
        scroll.Object.Add(list);
        list.SetPoolElement(Row.Template, 1, 0);
        Scene.Current.Add(Ui.Screen(scroll).With(new Canvas { SortOrder = 150 }));
        return list;
    }

    private sealed class Row : PoolPrefab
    {
        protected override void OnFromPoolActivated() { }

        protected override void OnFromPoolDeactivated() { }

        public static readonly Template<Row> Template = new("Row", _ => Ui.Area().Height(10));
    }
}

public class FixedHeightListTests
{
    private static readonly Action<PoolPrefab, IPoolDataS> Nothing = (_, _) => { };

    [Fact]
    public void The_window_of_rows_is_the_viewport_by_division_with_the_offsets_beyond_it()
    {
        using var game = TestGame.Start();
        var list = Show(400);
        // Three extra rows are kept on either side of the visible ones, where there are items.
        list.SetPrefabsOffset(3);
        // Counted before the list is first filled too, as a bar beneath it is decided before the rows come.
        Assert.Equal(5, list.GetAmountOfVisibleElementsInViewport());

        list.Setup(Items(40), Nothing);
        // 400 / 80 = 5 visible rows and 3 beyond the foot make 0 to 7; above the first item there
        // is nothing to add. The count of visible rows stays 5, without the extra ones.
        Assert.Equal(Enumerable.Range(0, 8), Shown(list));
        Assert.Equal(80 * 40, list.ScrollRect.Content.Height);
        Assert.Equal(5, list.GetAmountOfVisibleElementsInViewport());

        list.Setup(Items(40), Nothing, cursorPosition: 10);
        game.Play(0.1);
        // From cursor 10 the view shows items 10 to 14; three more on each side make 7 to 18,
        // which is 12 rows.
        Assert.Equal(Enumerable.Range(7, 12), Shown(list));
        Assert.Equal(10, list.GetCursorPosition());
        Assert.All(
            list.GetElements.Where(row => row.IsActivated),
            row => Assert.Equal(-80 * row.PoolElementIndex, row.Rect.AnchoredPosition.Y)
        );
    }

    [Fact]
    public void Each_growth_doubles_the_pool_and_a_cursor_past_the_end_shows_the_last_item()
    {
        using var game = TestGame.Start();
        var list = Show(400);
        var made = new List<int>();
        // Records the size of the pool each time it changes, so the steps of its growth can be
        // checked.
        list.OnElementsChanged += rows => made.Add(rows.Count);

        list.Setup(Items(3), Nothing);
        // Three items need three rows, but the pool grows from 1 to 2 to 4, which leaves one row
        // spare.
        Assert.Equal([1, 2, 4], made);

        list.Setup(Items(30), Nothing, 99);
        Assert.Equal(29, Shown(list).Max());
        game.Play(1);
        // The content of 2400 less the viewport of 400 puts the end at 2000, and 2000 / 80 = 25 is
        // the first item in view. One unit of tolerance allows for the scroll coming to rest.
        Assert.Equal(80 * 30 - 400, list.ScrollRect.Position.Y, 1f);
        Assert.Equal(Enumerable.Range(25, 5), Shown(list));
    }

    [Fact]
    public void A_second_row_for_a_shown_item_is_refused_and_a_list_never_set_up_takes_nothing_more()
    {
        using var game = TestGame.Start();
        game.ExpectError("Cannot append data if pool has not been setup!");
        var list = Show(400);
        list.AppendData(Items(3));
        Assert.Equal(0, list.CountDataElements());

        list.ResetPoolElements();
        Assert.True(game.HasLogged("Cannot reset pool elements because poll list is null"));

        var items = Items(2);
        // The callback fails for item 1 only. The error is logged instead of reaching the caller,
        // and both rows stay in place.
        list.Setup(
            items,
            (_, item) =>
            {
                if (item.PoolElementIndex == 1)
                    throw new InvalidOperationException("broken row");
            }
        );
        game.ExpectError("broken row");
        Assert.Equal([0, 1], Shown(list));

        list.ScrollRect.JumpTo(new(0, 0));
        // Appending keeps the two items already there, so the content grows to three rows of 80.
        list.AppendData(Items(1));
        Assert.Equal(3, list.CountDataElements());
        Assert.Equal(80 * 3, list.ScrollRect.Content.Height);
    }

    private static List<IPoolDataS> Items(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new PoolData<int>(index))];

    /// <summary>
    /// Sorted because rows are reused and their order in the pool need not follow the order of the
    /// items.
    /// </summary>
    private static IEnumerable<int> Shown(CustomObjectPoolS list) =>
        list.GetElements.Where(row => row.IsActivated).Select(row => row.PoolElementIndex).Order();

    /// <summary>A list with a viewport of that many canvas units, of rows 80 units high.</summary>
    private static CustomObjectPoolS Show(float viewport)
    {
        var list = new CustomObjectPoolS();
        var scroll = Ui.Scroll(Ui.Area().Named("Content").Height(0)).Named("List").Height(viewport / Ui.Dp);
        scroll.Object.Add(list);
        list.SetPoolElement(Row.Template, 1, 0, 0);
        Scene.Current.Add(Ui.Screen(scroll).With(new Canvas { SortOrder = 150 }));
        return list;
    }

    private sealed class Row : PoolPrefab
    {
        protected override void OnFromPoolActivated() { }

        protected override void OnFromPoolDeactivated() { }

        /// <summary>
        /// Divided by Dp so that a row is 80 canvas units high, the number on which the expected
        /// windows and positions rest.
        /// </summary>
        public static readonly Template<Row> Template = new("Row", _ => Ui.Area().Height(80 / Ui.Dp));
    }
}
