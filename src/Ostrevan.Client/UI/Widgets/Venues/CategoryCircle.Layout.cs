/*
 * Builds the badge as a box that holds the icon and a frame in its middle and a check mark in its
 * corner. The parts scale with the size: at 44 the icon is 25.52, the frame 52.8, which reaches
 * past the box, and the mark 17.6. The frame and the mark start hidden.
 */
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Widgets.Venues;

public sealed partial class CategoryCircle
{
    private FrameAnimationController animatedCategoryIcon;
    private FrameAnimationController animatedCategoryFrame;
    private CanvasGroup iconCG;
    private Image categoryIconMarkerImage;

    public static CategoryCircle Create(float size = 44)
    {
        // Made before the tree, because the out arguments write into its fields, and added to the
        // object last, so that iconCG is set by the time Awake uses it.
        var circle = new CategoryCircle();
        return Ui.Box(Role.Well, size)
            .Named("CategoryCircle")
            .Size(size)
            .Holding(
                FrameAnimationController
                    .Create()
                    .Size(size * 0.58f)
                    .Pin(Anchor.Center)
                    .Fadable(out circle.iconCG)
                    .As(out circle.animatedCategoryIcon),
                FrameAnimationController
                    .Create()
                    .Size(size * 1.2f)
                    .Pin(Anchor.Center)
                    .Hidden()
                    .As(out circle.animatedCategoryFrame),
                Ui.Disc(Glyph.Check, Role.Positive, size * 0.4f)
                    .Pin(Anchor.BottomRight, 2, -2)
                    .Hidden()
                    .As(out circle.categoryIconMarkerImage)
            )
            .Object.Add(circle);
    }
}
