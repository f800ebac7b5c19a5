/*
 * Builds the pager as a sideways scroll rect round one content area, which Setup later widens to
 * hold the pages. Inertia is off because Update itself brings the content to the active page after
 * a drag.
 */
using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Tabs;

public sealed partial class ViewPager
{
    public static readonly Template<ViewPager> Template = new(
        "ViewPager",
        pager =>
        {
            // Built first, since the scroll rect below takes its Rect.
            Ui.Area().Named("Pages").Anchored(Vector2.Zero, Vector2.One, Anchor.TopLeft).As(out pager.content);
            return new CustomScrollRect
            {
                Content = pager.content.Rect,
                Horizontal = true,
                Vertical = false,
                Inertia = false,
                FollowsWheel = false,
                MovementType = MovementType.Clamped,
            }
                .As(out pager.scrollRect)
                .With(new ScrollRectHelper(), out pager.scrollRectHandler)
                .Holding(pager.content)
                .Grow();
        }
    );

    private SceneObject content;
    private CustomScrollRect scrollRect;
    private ScrollRectHelper scrollRectHandler;
}
