/*
 * Checks how the tutorial's mascot overlay looks and behaves: its rich text, its delayed continue
 * button, the holes cut in its veil and the hands that point at things. Tests that need a scene
 * start a quiet game, build an overlay through Show, which sets it up and runs one frame, and then
 * reach its pieces by name through Part. Pointers are instantiated under the overlay's
 * PointerRoot, so Part finds their images as well. Time passes only as a test steps or plays the
 * game, which is what makes the checks on delays exact.
 */
using System.Numerics;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Pointing;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingRichTextModule;

namespace Ostrevan.Journeys.Onboarding;

public sealed class OverlayTests
{
    private static readonly OnboardingOrwickOverlay.PanelPosition AtBottom = new(
        Vector2.Zero,
        new(0, 0),
        new(1, 0),
        new(0.5f, 0)
    );

    /// <summary>
    /// Stock data for the pointer tests, which need the overlay only as a parent for their pointers
    /// and don't look at its words.
    /// </summary>
    private static readonly OnboardingOrwickOverlayData Speech = new(
        "Look",
        OnboardingOrwickId.Info,
        OnboardingOrwickOverlay.Anchor.LeftTop,
        false,
        0,
        true,
        false,
        AtBottom
    );

    /// <summary>
    /// Each row fixes the nesting of the tags. For "rent" the letters are raised first, then
    /// underlined, and the size goes outermost, giving size around u around RENT. A symbol takes
    /// the place of {0} as a sprite tag, and an empty value gives null rather than empty tags. Bold
    /// is asked for only in rows with neither upper case nor a symbol, so "cash" and the empty row
    /// ask for it.
    /// </summary>
    [Theory]
    [InlineData("cash", false, false, 50f, null, "<size=50><b>cash</b></size>")]
    [InlineData("tap {0} here", false, false, 40f, "coin", "<size=40>tap <sprite name=\"coin\"> here</size>")]
    [InlineData("rent", true, true, 50f, null, "<size=50><u>RENT</u></size>")]
    [InlineData("", false, false, 50f, null, null)]
    public void A_value_is_dressed_from_the_inside_out(
        string value,
        bool upperCase,
        bool underline,
        float size,
        string? symbol,
        string? dressed
    ) =>
        Assert.Equal(
            dressed,
            ModifyStringForRichText(
                value,
                new(
                    IsBold: !upperCase && symbol is null,
                    IsUnderline: underline,
                    IsUpperCase: upperCase,
                    FontSize: size,
                    Symbol: symbol
                )
            )
        );

    /// <summary>
    /// The delay is 2 seconds, so the button is still hidden after 1.5 and can be tapped after 2.5.
    /// The filter is switched on with nothing added to its list by the test, so the two counted
    /// taps show that the overlay's own button and words get through it.
    /// </summary>
    [Fact]
    public void The_button_shows_after_its_delay_and_always_gets_through_the_tap_filter()
    {
        using var game = Quiet.Start();
        var filter = FilterOn(game);
        var overlay = Show(
            game,
            new(
                "Hello!",
                OnboardingOrwickId.Welcome,
                OnboardingOrwickOverlay.Anchor.RightTop,
                true,
                2,
                true,
                true,
                AtBottom
            )
        );
        var taps = 0;
        overlay.OnTapToContinueButtonClick += () => taps++;
        var button = Part(overlay, "TapToContinueButton");

        game.Play(1.5);
        Assert.False(button.IsActiveInHierarchy);
        game.Play(1);
        game.Tap(button.Rect.WorldBounds.Center);
        // A tap on the words themselves goes on as well.
        game.Tap(Part(overlay, "Content").Rect.WorldBounds.Center);

        Assert.Equal(2, taps);
        // Shows that the taps were let through by a filter still at work, not because filtering
        // had been turned off on the way.
        Assert.True(filter.Enabled);
    }

    /// <summary>
    /// The hole is cut from where the target stands at that moment. The target is then moved up by
    /// 300 and a frame is run, and the hole must still match the bounds saved before the move,
    /// apart from its padding.
    /// </summary>
    [Fact]
    public void Without_the_mascot_only_the_veil_shows_and_holes_stay_where_they_were_cut()
    {
        using var game = Quiet.Start();
        var target = new SceneObject("Target").Size(100, 40).Pin(Anchor.Center);
        Scene.Current.Add(Ui.Screen(target).With(new Canvas { SortOrder = 100 }));
        var overlay = Show(
            game,
            new(
                null,
                OnboardingOrwickId.Default,
                OnboardingOrwickOverlay.Anchor.LeftTop,
                false,
                0,
                false,
                true,
                AtBottom
            )
        );
        var described = new OnboardingObject(By.NAME, "Target");
        described.SetPadding(new Vector4(10, 0, 0, 0));
        // The object has to be found before the cutout is asked for, since the hole takes its
        // bounds from the scene object behind the description.
        described.FindObject();

        overlay.InvertedMaskController.SetCutoutToOnboardingObject([described]);
        var cut = target.Rect.WorldBounds;
        target.Rect.AnchoredPosition += new Vector2(0, 300);
        game.Step();

        var hole = Assert.Single(overlay.InvertedMaskController.RequireComponent<Veil>().Holes).Rect.WorldBounds;
        Assert.Equal(cut.Min, hole.Min);
        // The padding of 10 was given as the first component of the vector, and it raises only the
        // top edge: the lower left corner and the right edge stay those of the target.
        Assert.True(hole.Max.Y > cut.Max.Y + 1 && hole.Max.X == cut.Max.X);
        Assert.False(Part(overlay, "Content").IsActive);
        Assert.False(Part(overlay, "TapToContinueButton").IsActive);
    }

    /// <summary>
    /// Three pointers run side by side and add their names to one list when they end. The tap
    /// doesn't loop and must report once; the bob loops and must stay silent; the slide has both
    /// its flags false and must stay silent too.
    /// </summary>
    [Fact]
    public void A_tap_and_a_bob_end_once_unless_they_loop_and_a_slide_never_ends()
    {
        using var game = Quiet.Start();
        var overlay = Show(game, Speech);
        var target = Part(overlay, "Content").Rect;
        var ends = new List<string>();

        var tap = PointerAnimationClickingOnObject.Template.Instantiate(overlay.PointerRoot);
        tap.Animate(new(0.5f, 1, false, Vector3.Zero, target), () => ends.Add("tap"));
        var bob = PointerAnimationPointingUpAndDownOnObject.Template.Instantiate(overlay.PointerRoot);
        bob.Animate(new(0, 1, true, Vector3.Zero, new(0, 20, 0), target), () => ends.Add("bob"));
        var slide = PointerAnimationMovingToObject.Template.Instantiate(overlay.PointerRoot);
        slide.Animate(new(0, 1, false, false, Vector3.Zero, Vector3.Zero, target, target), () => ends.Add("slide"));
        // Just short of one second nothing may have ended. The 5 seconds after that leave ample
        // time for a second call from the tap, or a first from the others, to show up in the list.
        game.Play(0.99);
        Assert.Empty(ends);
        game.Play(5);

        Assert.Equal(["tap"], ends);
    }

    /// <summary>
    /// Angles run anticlockwise from the right with y pointing up, so UpMiddle is 90 and DownMiddle
    /// is 270.
    /// </summary>
    [Theory]
    [InlineData(PointerAnimation.PointerPointingDirection.UpLeft, 135)]
    [InlineData(PointerAnimation.PointerPointingDirection.UpRight, 45)]
    [InlineData(PointerAnimation.PointerPointingDirection.UpMiddle, 90)]
    [InlineData(PointerAnimation.PointerPointingDirection.DownLeft, 225)]
    [InlineData(PointerAnimation.PointerPointingDirection.DownRight, 315)]
    [InlineData(PointerAnimation.PointerPointingDirection.DownMiddle, 270)]
    [InlineData(PointerAnimation.PointerPointingDirection.Left, 180)]
    [InlineData(PointerAnimation.PointerPointingDirection.Right, 0)]
    public void The_hand_points_the_way_its_direction_names(
        PointerAnimation.PointerPointingDirection direction,
        float degrees
    )
    {
        using var game = Quiet.Start();
        var overlay = Show(game, Speech);
        var pointer = PointerAnimationNoAnimation.Template.Instantiate(overlay.PointerRoot);
        pointer.Setup(direction);
        game.Step();

        // The art's finger points up and to the left of its own picture.
        var hand = Part(overlay, "AnimatedImage").Rect;
        // Subtracting the world position of the local origin leaves a pure direction, so where the
        // hand stands doesn't matter, only how it is turned or mirrored.
        var finger = hand.ToWorld(new(-1, 1)) - hand.ToWorld(Vector2.Zero);
        var pointed = float.RadiansToDegrees(MathF.Atan2(finger.Y, finger.X));
        // Atan2 gives angles from -180 to 180, and this brings them into the range from 0 to 360.
        // DownLeft, for instance, comes out as -135 and becomes 225.
        Assert.Equal(degrees, (pointed + 360) % 360, 0.5f);
    }

    /// <summary>
    /// With a null target the pointer must neither move nor light its flare, even when it is given
    /// a direction afterwards and half a second is played. The starting position is read after one
    /// frame, so that the first frame's placing isn't mistaken for movement.
    /// </summary>
    [Fact]
    public void A_pointer_without_its_object_stays_where_it_was_made()
    {
        using var game = Quiet.Start();
        var overlay = Show(game, Speech);
        var pointer = PointerAnimationClickingOnObject.Template.Instantiate(overlay.PointerRoot);
        game.Step();
        var hand = Part(overlay, "AnimatedImage").Rect;
        var made = hand.LocalPosition;

        pointer.Animate(new(0, 1, true, Vector3.Zero, null), null);
        pointer.Setup(PointerAnimation.PointerPointingDirection.DownMiddle);
        game.Play(0.5);

        Assert.Equal(made, hand.LocalPosition);
        Assert.False(Part(overlay, "Flare").IsActive);
    }

    private static OnboardingInputModule FilterOn(TestGame game)
    {
        var filter = game.Service<IOnboardingService>().OnboardingInputModule!;
        filter.SetFiltering(true);
        return filter;
    }

    /// <summary>
    /// The frame after Setup lets the overlay take up its data before a test looks at it.
    /// </summary>
    private static OnboardingOrwickOverlay Show(TestGame game, OnboardingOrwickOverlayData data)
    {
        var overlay = OnboardingOrwickOverlay.Template.Instantiate();
        overlay.Setup(data, default);
        game.Step();
        return overlay;
    }

    /// <summary>
    /// Inactive parts are searched too, because several tests assert that a part is hidden. First
    /// throws when no part has the name, so a renamed part fails the test outright.
    /// </summary>
    private static SceneObject Part(OnboardingOrwickOverlay overlay, string name) =>
        overlay.Object.SelfAndDescendants(includeInactive: true).First(part => part.Name == name);
}
