/*
 * Checks an overlay that takes taps everywhere but in the holes cut over chosen elements. Each
 * test shows a centred target through Show, instantiates the overlay from its template and hands
 * it the target's rect. One test compares the bounds of the hole with those of the element, the
 * other counts where taps land.
 */
using System.Numerics;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.InvertedMasking;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public sealed class CutoutOverlayTests
{
    [Theory]
    [InlineData(0, 10, 0, 0, 0, 10, 0, 0)]
    [InlineData(5, 0, 5, 0, 5, 0, 5, 0)]
    public void A_hole_reaches_beyond_its_element_by_its_padding(
        float left,
        float top,
        float right,
        float bottom,
        float growsLeft,
        float growsUp,
        float growsRight,
        float growsDown
    )
    {
        using var game = TestGame.Start();
        var target = Show(Ui.Area().Size(100, 40).Pin(Anchor.Center));
        var overlay = InvertedMaskController.Template.Instantiate();
        game.Step();

        // The pair without a rect makes no hole, whatever its padding: Assert.Single below would
        // fail on a second one.
        overlay.SetCutoutRectTransforms([(target.Rect, new Insets(left, top, right, bottom)), (null, 50)]);
        game.Step();

        var (hole, element) = (Assert.Single(overlay.RequireComponent<Veil>().Holes).Rect, target.Rect);
        // World Y runs upwards, so bottom padding lowers Min.Y and top padding raises Max.Y. With
        // a top of 10 only Max.Y moves.
        var grown = hole.WorldBounds.Min - element.WorldBounds.Min;
        Assert.Equal(-growsLeft, grown.X / LayoutScale(element), tolerance: 0.01);
        Assert.Equal(-growsDown, grown.Y / LayoutScale(element), tolerance: 0.01);
        grown = hole.WorldBounds.Max - element.WorldBounds.Max;
        Assert.Equal(growsRight, grown.X / LayoutScale(element), tolerance: 0.01);
        Assert.Equal(growsUp, grown.Y / LayoutScale(element), tolerance: 0.01);
    }

    [Fact]
    public void A_tap_beside_the_holes_is_reported_and_one_in_a_hole_goes_through()
    {
        using var game = TestGame.Start();
        var (inside, beside) = (0, 0);
        var target = Show(Ui.Area().Size(100, 40).Pin(Anchor.Center).Tappable().OnClick(() => inside++));
        var overlay = InvertedMaskController.Template.Instantiate();
        overlay.OnClickAnywhere += () => beside++;
        game.Step();
        overlay.SetCutoutRectTransforms([(target.Rect, default)]);
        // Passing null leaves the hole cut just before: were it closed, both taps would land
        // beside it and give (0, 2).
        overlay.SetCutoutRectTransform(null);

        game.Tap(target.Rect.WorldBounds.Center);
        game.Tap(new Vector2(100, 100));

        Assert.Equal((1, 1), (inside, beside));
        Assert.True(game.HasLogged("Clicked anywhere"));
    }

    /// <summary>
    /// World units per layout unit, taken from the target's fixed width of 100; a target of another
    /// width would give a wrong scale.
    /// </summary>
    private static float LayoutScale(UiRect rect) => rect.WorldBounds.Size.X / 100;

    private static T Show<T>(T widget)
        where T : Node
    {
        Scene.Current.Add(Ui.Screen(widget).With(new Canvas { SortOrder = 100 }));
        return widget;
    }
}
