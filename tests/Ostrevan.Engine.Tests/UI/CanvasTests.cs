/*
 * Checks layout, mirroring, hit tests and drawing on a stage of 1080 by 2160 pixels, where one
 * layout unit is three pixels. Each test starts a TestRun, builds a small tree of graphics and
 * reads world boxes, raycasts or captured pixels. Layout is worked out when a box is read, so it
 * needs no step. World y counts up from the bottom and picture y down from the top, so tests that
 * compare both turn one round.
 */
using System.Numerics;
using Material.Icons;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;
using SkiaSharp;

namespace Ostrevan.Engine.Tests.UI;

public class CanvasTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_row_shares_its_width_and_follows_a_toggled_child_without_being_shown()
    {
        using var run = new TestRun();
        var (icon, body, action) = (new Image().Size(40), new Image().Grow().Height(10), new Image().Size(60, 20));
        var row = new RowLayout().Holding(icon, body, action).Gap(10).Pad(10).Width(300).Pin(Anchor.Top);

        // The height is the tallest child and the padding, (40 + 20) * 3 = 180. The body grows
        // into what is left of the width: 900 - 60 padding - 60 gaps - 120 icon - 180 action =
        // 480.
        Assert.Equal(new Vector2(900, 180), row.Rect.Size);
        Assert.Equal(480, body.Rect.Width);

        // A child that is switched off gives up its width and its gap, so the body gains 120 + 30
        // and reaches 630. The height falls to (20 + 20) * 3 = 120.
        icon.SetActive(false);
        Assert.Equal(new Vector2(900, 120), row.Rect.Size);
        Assert.Equal(630, body.Rect.Width);
    }

    [Fact]
    public void In_a_language_read_from_the_right_rows_and_columns_start_at_the_right_and_a_pin_changes_sides()
    {
        using var run = new TestRun();
        ReadingDirection.Current.Follow("ar-EG");
        var (first, last) = (new Image().Size(40), new Image().Size(60, 20));
        var row = new RowLayout().Holding(first, last).Gap(10).Width(300).Justify(Align.Start);
        var indented = new Image().Size(50).Margin(left: 10).AlignSelf(Align.Start);
        var column = new ColumnLayout().Holding(indented).Width(300);
        var corner = new Image().Size(10).Pin(Anchor.TopRight, -4);
        Scene.Current.Add(new Canvas().Holding(row.Pin(Anchor.Top), column.Pin(Anchor.Bottom), corner));

        Assert.True(first.Rect.WorldBounds.Min.X > last.Rect.WorldBounds.Max.X);
        Assert.Equal(900, row.Rect.WorldBounds.Max.X - row.Rect.WorldBounds.Min.X);
        Assert.Equal(row.Rect.WorldBounds.Max.X, first.Rect.WorldBounds.Max.X);
        // The left margin of 10 counts as the leading side, so here it keeps 30 pixels free at the
        // right.
        Assert.Equal(column.Rect.WorldBounds.Max.X - 30, indented.Rect.WorldBounds.Max.X);
        // The pin to the top right moves to the top left, and its offset of -4 turns round too,
        // which gives 4 * 3 = 12 pixels from the left edge.
        Assert.Equal(12, corner.Rect.WorldBounds.Min.X);
    }

    [Fact]
    public void In_a_language_read_from_the_right_a_back_arrow_points_right_and_a_map_pin_stays_as_drawn()
    {
        using var run = new TestRun();
        var back = new Image { Sprite = Sprite.Glyph(MaterialIconKind.ArrowLeft) }
            .Size(48)
            .Pin(Anchor.Center);
        var pin = new Image { Sprite = Sprite.Glyph(MaterialIconKind.MapMarker) }
            .Size(48)
            .Pin(Anchor.Center);
        Scene.Current.Add(new Canvas().Holding(back, pin));

        // A point on the upper stroke of the arrow's head, in a 24-unit glyph drawn at 6 pixels a unit, and its mirror.
        bool Lit(Texture picture, float x) => picture.PixelAt(468 + (int)(x * 6), 1008 + 57).Red > 128;
        // The glyph is 144 pixels wide and centred, so it starts at 540 - 72 = 468 across and 1080
        // - 72 = 1008 down. The stroke is lit at 8 units from the left, and mirrored at 24 - 8 =
        // 16.
        foreach (var (language, headAt, tailAt) in new[] { ("en", 8f, 16f), ("ar", 16f, 8f) })
        {
            ReadingDirection.Current.Follow(language);
            (back.Enabled, pin.Enabled) = (true, false);
            using var arrow = Stage.Current.Capture();
            Assert.True(Lit(arrow, headAt) && !Lit(arrow, tailAt), language);
        }

        (back.Enabled, pin.Enabled) = (false, true);
        // The loop ended in Arabic, so this picture is taken in that language and then compared
        // byte for byte with one in English.
        using var marker = Stage.Current.Capture();
        ReadingDirection.Current.Follow("en");
        using var unmirrored = Stage.Current.Capture();
        Assert.Equal(unmirrored.EncodePng(), marker.EncodePng());
    }

    [Fact]
    public void Anchors_offsets_and_scale_give_the_world_box()
    {
        using var run = new TestRun();
        var inset = new Image().Fill(left: 10, top: 20);
        var corner = new Image().Size(10).Pin(Anchor.TopRight);
        Scene.Current.Add(new Canvas().Holding(inset.Holding(corner)));

        // The left inset of 10 gives x = 30, and the top inset of 20 takes 60 off the height of
        // 2160.
        Assert.Equal(new Box(new(30, 0), new(1080, 2100)), inset.Rect.WorldBounds);
        // Scaling keeps the pinned corner in place: the box of 30 pixels grows to 60 to the left
        // and downwards, from (1080, 2100) to (1020, 2040).
        corner.Rect.Scale = new Vector2(2);
        Assert.Equal(new Box(new(1020, 2040), new(1080, 2100)), corner.Rect.WorldBounds);
    }

    [Fact]
    public void Layers_clips_and_holes_decide_both_the_picture_and_the_hit()
    {
        using var run = new TestRun();
        var ground = new Image { Color = Red, IsRayTarget = true };
        // In pixels the clip is 300 wide, the hole 150 and the veil 900, all from the bottom left.
        // So (50, 50) falls through the hole, (200, 200) meets the veil, and (400, 400) is within
        // the veil's box but clipped away.
        var window = new Clip().Size(100).Pin(Anchor.BottomLeft);
        var hole = new SceneObject("Hole").Size(50).Pin(Anchor.BottomLeft);
        var veil = new Veil { IsRayTarget = true, Holes = [(hole.Rect, 0)] };
        // This canvas is added first yet lies on top, because its sort order is higher.
        Scene.Current.Add(
            new Canvas { SortOrder = 1 }.Holding(window.Holding(veil.Size(300).Pin(Anchor.BottomLeft), hole))
        );
        Scene.Current.Add(new Canvas().Holding(ground));

        var picture = Stage.Current.Capture();
        foreach (var (at, expected) in new (int, Graphic)[] { (50, ground), (200, veil), (400, ground) })
        {
            Assert.Same(expected, Stage.Current.Raycast(new Vector2(at))[0]);
            Assert.Equal((SKColor)expected.Color, picture.PixelAt(at, 2160 - at));
        }
    }

    [Fact]
    public void A_layer_is_drawn_only_while_no_opaque_box_above_hides_all_of_it()
    {
        using var run = new TestRun();
        var beneath = new CountedGraphic();
        Scene.Current.Add(new Canvas().Holding(beneath));
        var cover = new Image { Color = Red };
        Scene.Current.Add(new Canvas().Holding(cover));

        // The changes add up from row to row. The cover hides everything, then leaves a strip
        // free, then is back in place but half transparent, and at last is opaque with round
        // corners that leave the stage's corners open.
        foreach (
            var (change, isSeen) in new (Action, bool)[]
            {
                (() => { }, false),
                (() => cover.Rect.Shift = new Vector2(100, 0), true),
                (() => (cover.Rect.Shift, cover.Alpha) = (Vector2.Zero, 0.5f), true),
                (() => (cover.Alpha, cover.Radius) = (1, 20), true),
            }
        )
        {
            change();
            // The count is compared before and after a single capture, so earlier drawing does not
            // matter.
            var drawn = beneath.Draws;
            Stage.Current.Capture().Dispose();
            Assert.Equal(isSeen, beneath.Draws > drawn);
        }
    }

    [Fact]
    public void A_gradient_box_shows_its_present_colours_and_size_however_often_it_is_drawn()
    {
        using var run = new TestRun();
        var blue = new Color(0, 0, 1);
        var box = new Image { Color = Red, GradientEnd = blue }
            .Size(100)
            .Pin(Anchor.BottomLeft);
        Scene.Current.Add(new Canvas().Holding(box));

        // The first two rows change nothing, so the second drawing must match the first. The later
        // rows change an end colour, the start colour and the height, and anything kept from an
        // earlier drawing must give way each time.
        foreach (
            var (change, top, bottom) in new (Action, Color, Color)[]
            {
                (() => { }, Red, blue),
                (() => { }, Red, blue),
                (() => box.GradientEnd = Color.White, Red, Color.White),
                (() => box.Color = blue, blue, Color.White),
                (() => box.Rect.FixedHeight = 200, blue, Color.White),
            }
        )
        {
            change();
            using var picture = Stage.Current.Capture();
            // The height is in pixels, 300 at first and 600 after the last change. The box stands
            // on the bottom edge, so its top row is 2160 - height and its lowest row 2159.
            var height = (int)box.Rect.Height;
            AssertNear(top, picture.PixelAt(50, 2160 - height));
            AssertNear(bottom, picture.PixelAt(50, 2159));
        }
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_frame()
    {
        using var run = new TestRun();
        var (shown, hidden) = (new Image(), new Image().Hidden());
        Scene.Current.Add(new Canvas().Holding(shown, hidden));
        // Cleared by hand, so that only what follows can set it. Giving a colour its present
        // value, or changing a hidden image, must leave it false.
        Stage.Current.NeedsRedraw = false;

        (shown.Color, hidden.Color) = (shown.Color, Red);
        Assert.False(Stage.Current.NeedsRedraw);

        shown.Object.Destroy();
        Assert.True(Stage.Current.NeedsRedraw);
    }

    // A gradient's end lies on the box's edge, half a pixel from the centre of the last pixel.
    private static void AssertNear(SKColor expected, SKColor actual)
    {
        // Half a pixel of a 300-pixel gradient is about 0.4 of a colour level, so 4 levels also
        // leave room for rounding.
        const int Tolerance = 4;
        Assert.True(
            Math.Abs(expected.Red - actual.Red) <= Tolerance
                && Math.Abs(expected.Green - actual.Green) <= Tolerance
                && Math.Abs(expected.Blue - actual.Blue) <= Tolerance,
            $"Expected {expected}, found {actual}"
        );
    }

    /// <summary>
    /// Counts its draw calls and paints nothing, because a picture cannot tell a layer that was
    /// skipped from one that was drawn and then covered.
    /// </summary>
    private sealed class CountedGraphic : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(DrawContext context, SKRect box, Color color) => Draws++;
    }
}
