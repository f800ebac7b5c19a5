/*
 * Plays taps, drags, wheel turns and keys against buttons, scroll views, sliders and text fields,
 * and checks what reaches them. Each test opens a TestRun before it touches Scene.Current, builds
 * a small tree under a Canvas, adds it to the scene and only then sends input. The outcome is read
 * from counters hooked to events or from the control's own state, and the run is disposed when the
 * test ends.
 */
using System.Numerics;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Controls;

public class ControlTests
{
    [Fact]
    public void A_wobbly_tap_clicks_and_a_drag_scrolls_the_view_that_goes_its_way()
    {
        using var run = new TestRun();
        var clicks = 0;
        var page = new Button().Set(button => button.Clicked += () => clicks++).Height(2000).Dock(Anchor.Top);
        var list = new ScrollView { Content = page.Rect }
            .Size(1000, 720)
            .Pin(Anchor.TopLeft)
            .Holding(page);
        var pager = new ScrollView
        {
            Content = list.Rect,
            Horizontal = true,
            Vertical = false,
        }.Holding(list);
        Scene.Current.Add(new Canvas().Holding(pager));

        // A finger that strays by 5 each way still taps. The two longer drags start on the same
        // button yet add no click: the mostly vertical one moves the list, the mostly sideways one
        // the pager around it.
        run.Drag(TestRun.ScreenCenter, new Vector2(5, 5));
        run.Drag(TestRun.ScreenCenter, new Vector2(10, 400));
        run.Drag(TestRun.ScreenCenter, new Vector2(-300, 10));

        Assert.Equal(1, clicks);
        // Each range allows 50 either side of the distance dragged, 400 here and -300 for the
        // pager.
        Assert.InRange(list.Position.Y, 350, 450);
        Assert.InRange(pager.Position.X, -350, -250);
    }

    [Fact]
    public void A_greyed_button_tells_of_a_tap_instead_of_clicking()
    {
        using var run = new TestRun();
        var (clicks, refusals) = (0, 0);
        var button = new Button { Interactable = false }
            .Set(button =>
            {
                button.Clicked += () => clicks++;
                button.Refused += () => refusals++;
            })
            .Fill();
        Scene.Current.Add(new Canvas().Holding(button));

        // A refused tap raises Refused alone. Once the button is interactable the same tap raises
        // Clicked, and the refusals stay at one.
        run.Tap(TestRun.ScreenCenter);
        Assert.Equal((0, 1), (clicks, refusals));
        button.Interactable = true;
        run.Tap(TestRun.ScreenCenter);
        Assert.Equal((1, 1), (clicks, refusals));
    }

    [Fact]
    public void In_a_language_read_from_the_right_a_slider_runs_from_the_right()
    {
        using var run = new TestRun();
        ReadingDirection.Current.Follow("ar");
        var handle = new Image().Size(10).Pin(Anchor.Center);
        var fill = new Image().Fill();
        var track = new Image { IsRayTarget = true }
            .Fill()
            .Holding(fill, handle);
        var slider = new Slider
        {
            Max = 100,
            WholeNumbers = true,
            Fill = fill,
            Handle = handle.Rect,
        };
        Scene.Current.Add(new Canvas().Holding(slider.Size(300, 20).Pin(Anchor.Center).Holding(track)));

        slider.Value = 25;
        // A quarter of the range counted from the right leaves 1 - 0.25 = 0.75 of the width to the
        // left of the handle.
        Assert.Equal(0.75f, handle.Rect.AnchorMin.X);

        var bounds = track.Rect.WorldBounds;
        // Nine tenths along from the left is one tenth from the right, so a Max of 100 gives 10.
        run.Tap(new Vector2(float.Lerp(bounds.Min.X, bounds.Max.X, 0.9f), bounds.Center.Y));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void Overstretched_content_springs_back_and_the_wheel_stops_at_the_end()
    {
        using var run = new TestRun();
        var content = new Image().Height(1000).Dock(Anchor.Top);
        var view = Scene.Current.Add(
            new ScrollView { Content = content.Rect }
                .With(new Canvas())
                .Holding(content)
        );

        // The fling pulls the content past its start, which shows as a negative position, and the
        // play that follows brings it back to exactly 0.
        run.Fling(TestRun.ScreenCenter, new Vector2(0, -500));
        Assert.True(view.Position.Y < -100);
        run.Play(2);
        Assert.Equal(0, view.Position.Y);

        // Unlike the fling, a wheel turn may not overstretch: it has to land on the end of the
        // range.
        run.Wheel(TestRun.ScreenCenter, 30);
        Assert.Equal(view.Range.Y, view.Position.Y);
    }

    [Fact]
    public void Content_held_at_the_right_edge_starts_there_and_scrolls_right_to_its_far_end()
    {
        using var run = new TestRun();
        // The row hangs by its right edge, so position 0 shows its right end and a growing X
        // uncovers what lies further left.
        var row = new Image().Width(3000).Anchored(new Vector2(1, 0), Vector2.One, Vector2.One);
        var strip = Scene.Current.Add(
            new ScrollView
            {
                Content = row.Rect,
                Horizontal = true,
                Vertical = false,
                MovementType = MovementType.Clamped,
            }
                .With(new Canvas())
                .Holding(row)
        );

        // Pulling left would open a gap at the right edge, so the clamped view stays at 0.
        run.Drag(TestRun.ScreenCenter, new Vector2(-300, 0));
        Assert.Equal(0, strip.Position.X);
        run.Drag(TestRun.ScreenCenter, new Vector2(400, 0));
        Assert.InRange(strip.Position.X, 350, 450);
        run.Wheel(TestRun.ScreenCenter, -1000);
        Assert.Equal(strip.Range.X, strip.Position.X);
    }

    [Fact]
    public void A_small_button_is_hit_over_a_fingers_width_and_a_plain_picture_only_where_drawn()
    {
        using var run = new TestRun();
        var clicks = 0;
        var button = new Button().Set(button => button.Clicked += () => clicks++).Size(120, 24);
        var picture = new Image { IsRayTarget = true }.Size(120, 24);
        Scene.Current.Add(new Canvas().Holding(button.Pin(Anchor.Center), picture.Pin(Anchor.Center, y: 400)));

        // One click from these two taps puts the edge of the button's reach between 21 and 23 Dp
        // from its centre, or about 44 Dp for the full height.
        run.Tap(TestRun.ScreenCenter + new Vector2(0, 21 * LayoutExtensions.Dp));
        run.Tap(TestRun.ScreenCenter + new Vector2(0, 23 * LayoutExtensions.Dp));
        Assert.Equal(1, clicks);
        Assert.False(picture.IsHit(new Vector2(0, 13 * LayoutExtensions.Dp)));
    }

    [Fact]
    public void A_disabled_group_or_another_module_keeps_a_button_from_clicking()
    {
        using var run = new TestRun();
        var (clicks, group) = (0, new CanvasGroup { Interactable = false });
        Scene.Current.Add(
            new Canvas().With(group).Holding(new Button().Set(button => button.Clicked += () => clicks++))
        );
        run.Tap(TestRun.ScreenCenter);

        group.Interactable = true;
        // The group is interactable again by now, so the module alone holds back the second tap.
        // The count of 0 below covers both taps.
        var filter = Scene.Current.Add(new RefusingModule());
        run.Tap(TestRun.ScreenCenter);
        Assert.Equal(0, clicks);

        // Disabling the module is enough to lift its refusal; it need not leave the scene.
        filter.Enabled = false;
        run.Tap(TestRun.ScreenCenter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_field_edits_by_whole_characters_within_its_limit_and_filter()
    {
        using var run = new TestRun();
        var display = new EditableLabel();
        var field = new TextField
        {
            Display = display,
            CharacterLimit = 6,
            Filter = text => !text.Contains('!'),
        };
        Scene.Current.Add(new Canvas().Holding(field.Holding(display)));

        run.Tap(field);
        // The gift is one character to the user but two chars in the string, and the Backspace
        // below has to take both.
        run.Type("abc🎁");
        run.Type("!");
        // Backspace leaves "abc", cutting the selected "c" leaves "ab", and pasting at the start
        // gives "cab" with the caret after the c. The limit of 6 then has room for three of the
        // five digits: "c123ab".
        run.Press(Key.Backspace);
        run.Press(Key.Left, shift: true);
        run.Press(Key.Cut);
        run.Press(Key.Home);
        run.Press(Key.Paste);
        run.Type("12345");
        Assert.Equal("c123ab", field.Text);

        // Escape takes the focus away and is used up by the field, so the input state does not
        // report its release.
        run.Press(Key.Escape);
        Assert.False(field.IsFocused);
        Assert.False(InputState.Current.WasKeyReleased(Key.Escape));
    }

    [Fact]
    public void In_a_language_read_from_the_right_a_short_line_stands_at_the_fields_right()
    {
        using var run = new TestRun();
        ReadingDirection.Current.Follow("ar");
        var display = new EditableLabel().Fill();
        var field = new TextField { Display = display }
            .Size(300, 40)
            .Pin(Anchor.Center);
        Scene.Current.Add(new Canvas().Holding(field.Holding(display)));
        run.Tap(field);
        run.Type("abc");
        Stage.Current.Capture().Dispose();

        // Three letters at the right of a field 300 wide leave its centre empty, so the tap falls
        // to their left and the caret goes before them. Had the line stood at the left, the result
        // would be "abcx".
        run.Tap(TestRun.ScreenCenter);
        run.Type("x");

        Assert.Equal("xabc", field.Text);
    }

    private sealed class RefusingModule : InputModule
    {
        protected override bool MayPress(SceneObject hit) => false;
    }
}
