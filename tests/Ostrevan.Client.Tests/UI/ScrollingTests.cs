/*
 * Drives scroll views with simulated fingers and checks where the content ends up, alone or with
 * one list nested in another. Each test shows its view through Show, drags or flings it, and reads
 * its position or velocity. Y grows upwards, so a positive drag moves the finger up and the
 * content on, and a normalized position of 0 is the bottom.
 */
using System.Numerics;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public class ScrollingTests
{
    /// <summary>
    /// The strip's edge lies between 86 and 88. The starting point alone does not decide: pressed
    /// at 80 but carried 200 across, the drag scrolls the page.
    /// </summary>
    [Theory]
    [InlineData(86, 0, false)]
    [InlineData(88, 0, true)]
    // Pressed in the strip, but out of it by the time the finger has gone far enough to drag.
    [InlineData(80, 200, true)]
    public void A_drag_from_the_menus_strip_is_only_offered_to_listeners(float x, float across, bool scrolls)
    {
        using var game = TestGame.Start();
        var page = Show(Ui.Page(Ui.Area().Height(3000)));
        var (offered, ended) = (0, 0);
        // The count is above zero once raised, so this listener counts each offer and declines it.
        page.OnDragging += _ => ++offered < 0;
        page.OnEndDragging += () => ended++;

        game.Drag(new Vector2(x, 900), new Vector2(across, 600));

        Assert.Equal(scrolls, page.Position.Y > 300);
        Assert.True(offered > 10);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_drag_taken_by_the_last_listener_holds_the_content_at_its_start()
    {
        using var game = TestGame.Start();
        var page = Show(Ui.Page(Ui.Area().Height(3000)));
        var takes = true;
        page.OnDragging += _ => takes;

        game.Fling(TestRun.ScreenCenter, new Vector2(0, 900));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (page.Position, page.Velocity));

        // The first listener still answers true, but the answer of the one added last decides, so
        // the content scrolls now.
        page.OnDragging += _ => false;
        game.Drag(TestRun.ScreenCenter, new Vector2(0, 600));
        Assert.True(page.Position.Y > 300);
    }

    [Fact]
    public void A_finger_put_down_and_held_still_stops_a_fling()
    {
        using var game = TestGame.Start();
        var page = Show(Ui.Page(Ui.Area().Height(30_000)));
        game.Fling(TestRun.ScreenCenter, new Vector2(0, 900));
        game.Step(3);
        Assert.True(page.Velocity.Y > 1000);

        InputFeed.Current.Move(new Vector2(100, 200));
        InputFeed.Current.Press();
        game.Step(2);

        Assert.Equal(Vector2.Zero, page.Velocity);
        InputFeed.Current.Release();
        game.Step();
    }

    [Fact]
    public void An_inner_list_at_its_bottom_holds_the_outer_view_there_as_the_finger_goes_down()
    {
        using var game = TestGame.Start();
        var inner = Ui.Scroll(Ui.Area().Height(3000)).Height(300);
        var outer = Show(Ui.Page(Ui.Area().Height(1200), inner));
        inner.Object.Add(new CollapsedScrollRect(outer));
        game.Settle();
        (inner.VerticalNormalizedPosition, outer.VerticalNormalizedPosition) = (0, 0);
        game.Step();
        var outerBottom = outer.Position.Y;

        game.Drag(inner.Rect.WorldBounds.Center, new Vector2(0, -150));

        Assert.Equal(outerBottom, outer.Position.Y);
        // The inner list can travel 2700 units, so 150 of finger movement lifts it by about 0.06
        // at most: off its bottom and far from its top.
        Assert.InRange(inner.VerticalNormalizedPosition, 0.01, 0.99);
    }

    [Fact]
    public void A_nested_list_moved_upwards_always_moves_its_parent()
    {
        using var game = TestGame.Start();
        var inner = Ui.Scroll(Ui.Area().Height(3000)).Height(300);
        var outer = Show(Ui.Page(Ui.Area().Height(100), inner, Ui.Area().Height(1200)));
        inner.Object.Add(new NestedScrollSolver(outer));
        game.Settle();

        // The inner list has 2700 units of its own left to scroll, yet it is the outer view that
        // must move. The lower bound of 100 leaves room for the distance a finger covers before it
        // counts as dragging.
        game.Drag(inner.Rect.WorldBounds.Center, new Vector2(0, 150));

        // The outer view carries the inner one along under the finger.
        Assert.InRange(outer.Position.Y, 100, 150);
    }

    private static T Show<T>(T widget)
        where T : Node
    {
        Scene.Current.Add(Ui.Screen(widget).With(new Canvas { SortOrder = 150 }));
        return widget;
    }
}
