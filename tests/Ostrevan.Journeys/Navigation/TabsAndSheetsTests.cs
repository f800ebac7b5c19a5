/*
 * Checks the tab strip with its pager and the bottom sheet, by dragging, flinging and tapping them
 * and reading where they come to rest. The widgets are built by hand and put on a canvas of their
 * own through Show. BuildTabs sets up three pages without playing a frame, and ShowTabs goes on to
 * choose the middle page and lets it settle. A page is in place when its left edge is at 0.
 */
using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Sheets;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

public sealed class TabsAndSheetsTests
{
    /// <summary>
    /// The pages are empty, since the tests look at their position and visibility and not at their
    /// content.
    /// </summary>
    private static readonly Template<Page> PageTemplate = new("Page", _ => new SceneObject(""));

    /// <summary>
    /// Every row starts on page 1. A fling of 200 is enough to turn the page, while a slow drag of
    /// 300 falls back and one of 700 turns it. The fling that begins at 60 leaves page 1 in place
    /// despite its length.
    /// </summary>
    [Theory]
    [InlineData(800, -200, true, 2)]
    [InlineData(300, 200, true, 0)]
    [InlineData(800, -300, false, 1)]
    [InlineData(900, -700, false, 2)]
    [InlineData(60, 700, true, 1)]
    public void A_swipe_ends_on_one_page_with_its_button_chosen(float fromX, float byX, bool isFling, int page)
    {
        using var game = Quiet.Start();
        var strip = ShowTabs(game);
        Action<Vector2, Vector2> swipe = isFling ? game.Fling : game.Drag;

        swipe(new(fromX, 1000), new(byX, 0));
        game.Play(2);

        Assert.Equal(page, strip.ActiveTabIndex);
        // Single also fails if a neighbouring page is still on show after the swipe.
        var shown = Assert.Single(strip.viewPager!.Tabs, tab => tab.IsOnShow);
        Assert.Equal((page, 1), (shown.Index, CanvasGroup.AlphaOf(shown)));
        Assert.Equal(0, shown.Rect.WorldBounds.Min.X, tolerance: 0.01);
    }

    [Fact]
    public void In_a_language_read_from_the_right_the_next_page_comes_in_from_the_left()
    {
        using var game = Quiet.Start();
        // The direction is set before the strip is built, so that pages and buttons are laid out
        // for it from the start.
        ReadingDirection.Current.Follow("ar");
        var strip = ShowTabs(game);

        // A drag to the right leads to page 2 here, which takes a drag to the left in the other
        // reading direction.
        game.Drag(new Vector2(200, 1000), new Vector2(700, 0));
        game.Play(2);

        Assert.Equal(2, strip.ActiveTabIndex);
        Assert.Equal(0, strip.ActiveTab!.Rect.WorldBounds.Min.X, tolerance: 0.01);
        var buttons = strip.Object.GetComponentsInChildren<TabLayoutElement>().ToList();
        Assert.True(buttons[2].Rect.WorldBounds.Max.X <= buttons[1].Rect.WorldBounds.Min.X);
    }

    [Fact]
    public void A_tab_button_changes_the_page_and_the_wheel_does_not()
    {
        using var game = Quiet.Start();
        var strip = ShowTabs(game);
        List<int> changes = [];
        // Subscribed after ShowTabs, so its own choice of page 1 is not in the list.
        strip.OnViewPagerTabChanged += changes.Add;

        game.Wheel(TestRun.ScreenCenter, 3);
        Assert.Equal(0, strip.ActiveTab!.Rect.WorldBounds.Min.X, tolerance: 0.01);
        // "global.yes" is the first tab, so the one change expected is to index 0; a page turned
        // by the wheel would add another.
        game.Tap("TabLayoutElement-global.yes/Button");

        Assert.Equal([0], changes);
    }

    [Fact]
    public void Tab_buttons_come_a_frame_after_set_up_and_then_mark_the_page_chosen_before()
    {
        using var game = Quiet.Start();
        // ShowTabs would settle and so skip the frame in which the buttons do not exist yet.
        var strip = BuildTabs();
        List<int> changes = [];
        strip.OnViewPagerTabChanged += changes.Add;

        // The page changes at once though there is no button to mark; the choice has to be kept
        // until the buttons are made.
        strip.SelectTabByIndex(2, instantApply: true);
        Assert.Empty(strip.Object.GetComponentsInChildren<TabLayoutElement>());
        Assert.Equal(2, strip.ActiveTab!.Index);

        game.Step();
        var buttons = strip.Object.GetComponentsInChildren<TabLayoutElement>().ToList();
        // The chosen tab is the one whose button cannot be pressed, here the third.
        Assert.Equal([true, true, false], buttons.ConvertAll(button => button.Button.Interactable));
        Assert.Equal(2, strip.ActiveTabIndex);
        Assert.Empty(changes);

        // Three tabs allow 0 to 2, so 5 is logged and ignored: page and index stay at 2 and no
        // change is raised.
        strip.SelectTabByIndex(5, instantApply: true);
        Assert.True(game.HasLogged("::Trying to SelectTabByIndex:5 while tabCount:3"));
        Assert.Equal((2, 2), (strip.ActiveTab.Index, strip.ActiveTabIndex));
        Assert.Empty(changes);
    }

    [Fact]
    public void A_chosen_page_glides_in_unless_swiping_is_off()
    {
        using var game = Quiet.Start();
        var strip = ShowTabs(game);
        var pages = strip.viewPager!.Tabs;
        // The distance page 2 still has to go, which is 0 once it is in place.
        float Remaining() => pages[2].Rect.WorldBounds.Min.X;

        // Not settled, so that the glide can be measured while it runs.
        game.Tap("TabLayoutElement-global.ok/Button", settle: false);
        var before = Remaining();
        game.Step();
        // One frame covers 7/60 of the distance left, so about 0.883 of it must remain.
        Assert.Equal(1 - 7f / 60, Remaining() / before, tolerance: 0.001);

        game.Play(2);
        // With swiping off the tap still makes page 0 active, but the pages are not moved: page 2
        // keeps its place at 0, and the drag changes nothing.
        strip.viewPager.SetIsSwipeEnabled(false);
        game.Tap("TabLayoutElement-global.yes/Button");
        game.Drag(new Vector2(800, 1000), new(-500, 0));
        game.Play(2);
        Assert.Equal(0, strip.ActiveTabIndex);
        Assert.Equal(0, Remaining(), tolerance: 0.01);
    }

    /// <summary>
    /// Expanded rests at -100, the top offset. Collapsed and hidden lie 250 apart, at -1390 and
    /// -1640, which is the height of the content. Without leave to expand, a pull up of 200 falls
    /// back to collapsed. From expanded, a pull down of 600 stops at collapsed and one of 1500
    /// hides the sheet.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 200f }, BottomSheetLayout.State.EXPANDED, -100)]
    [InlineData(false, new[] { 200f }, BottomSheetLayout.State.COLLAPSED, -1390)]
    [InlineData(true, new[] { -100f }, BottomSheetLayout.State.HIDDEN, -1640)]
    [InlineData(true, new[] { -100f, 100 }, BottomSheetLayout.State.COLLAPSED, -1390)]
    [InlineData(true, new[] { 200f, -600 }, BottomSheetLayout.State.COLLAPSED, -1390)]
    [InlineData(true, new[] { 200f, -1500 }, BottomSheetLayout.State.HIDDEN, -1640)]
    public void A_dragged_sheet_comes_to_rest(
        bool mayExpand,
        float[] drags,
        BottomSheetLayout.State rest,
        float position
    )
    {
        using var game = Quiet.Start();
        var sheet = BottomSheetLayout.Template.Build().Height(600).Dock(Anchor.Bottom);
        (sheet.TopOffset, sheet.AllowExpansion) = (100, mayExpand);
        Show(sheet);
        game.Await(sheet.Setup(new Template<Image>("Content", image => image.Set(self => self.Rect.Height = 250))));
        game.Settle();

        foreach (var drag in drags)
        {
            game.Drag("HandleSection", new(0, drag));
            // The sheet must come to rest between drags, because the next one is judged from the
            // state it reached.
            game.Settle();
        }

        Assert.Equal((rest, position), (sheet.SheetState, sheet.Position));
    }

    [Theory]
    [InlineData(1670, BottomSheetLayout.State.COLLAPSED)]
    [InlineData(2000, BottomSheetLayout.State.EXPANDED)]
    public void An_expanded_sheets_list_scrolls_back_only_when_its_content_is_taller_than_the_sheet(
        float contentHeight,
        BottomSheetLayout.State rest
    )
    {
        using var game = Quiet.Start();
        var sheet = BottomSheetLayout.Template.Build().Height(600).Dock(Anchor.Bottom);
        sheet.TopOffset = 100;
        Show(sheet);
        game.Await(
            sheet.Setup(new Template<Image>("Content", image => image.Set(self => self.Rect.Height = contentHeight)))
        );
        game.Settle();
        sheet.Expand();
        game.Settle();
        var list = sheet.GetComponentInChildren<CustomScrollRect>()!;
        // The list is put at its very end, so that a downward drag finds the whole range to scroll
        // back through.
        list.JumpTo(new(0, list.Range.Y));
        game.Settle();

        // Taller than the list's own window either way, but only the taller content is taller than the sheet; a drag
        // shorter than the room the list has to scroll back then moves the sheet, not the list.
        Assert.True(list.Range.Y > 0);
        game.Drag(list.Rect.WorldBounds.Center, new(0, -45));
        game.Settle();

        Assert.Equal(rest, sheet.SheetState);
    }

    private static void Show(params Node[] widgets) =>
        Scene.Current.Add(new Canvas { SortOrder = 10 }.Holding(widgets));

    /// <summary>
    /// Starts on the middle page of three, so that a swipe can turn either way.
    /// </summary>
    private static TabLayout ShowTabs(TestGame game)
    {
        var strip = BuildTabs();
        strip.SelectTabByIndex(1, instantApply: true);
        game.Settle();
        return strip;
    }

    /// <summary>
    /// The pager is attached before Setup, which receives the pages. Their order gives the indexes:
    /// yes is 0, no is 1 and ok is 2. The buttons are not there until a frame has run.
    /// </summary>
    private static TabLayout BuildTabs()
    {
        var strip = TabLayout.Template.Build().Dock(Anchor.Top);
        strip.viewPager = ViewPager.Template.Build();
        Show(strip.viewPager, strip);
        strip.Setup(
            null,
            null,
            new("global.yes", PageTemplate),
            new("global.no", PageTemplate),
            new("global.ok", PageTemplate)
        );
        return strip;
    }

    private sealed class Page : ViewPagerTab;
}
