using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Maps;

/// <summary>The map at the top of a single property's screen. It fades and lags behind as the page scrolls up over it.</summary>
public class MapFrameWithGradient : MapFrameView
{
    /// <summary>The map is gone once the page has scrolled by that many of its heights.</summary>
    private readonly float scrollOpacityChangerModifier = 3;

    /// <summary>By then it has risen by its height divided by this.</summary>
    private readonly float paralaxDelayModifier = 10;

    /// <summary>The page that scrolls over it, the one that holds it.</summary>
    private ScrollView? scrollView;

    /// <param name="height">In dp.</param>
    public static MapFrameWithGradient Create(float height = 180) => Create<MapFrameWithGradient>(height);

    /// <param name="height">In dp.</param>
    protected static T Create<T>(float height)
        where T : MapFrameWithGradient, new()
    {
        var frame = new T();
        var gradient = new Image { Sprite = Sprite.Load("map/fade"), Fit = SpriteFit.Stretch }
            .Colored(Role.Page)
            .Named("Gradient")
            .Height(height / 5)
            .Dock(Anchor.Bottom);
        return frame.Layout(height, gradient).Named(nameof(MapFrameWithGradient)).Add(frame);
    }

    protected override void OnEnable()
    {
        if ((scrollView ??= GetComponentInParents<ScrollView>()) is not { } page)
            return;

        page.ValueChanged += FollowScroll;
        WhenDeactivated(() => page.ValueChanged -= FollowScroll);
    }

    private void FollowScroll(Vector2 position)
    {
        var scrolled = scrollView!.Range.Y > 0 ? (1 - position.Y) * scrollView.Content.Height : 0;
        var gone = Math.Clamp(scrolled / (Rect.Height * scrollOpacityChangerModifier), 0, 1);
        Picture.Tint = Color.White.WithAlpha(1 - gone);
        Rect.Shift = new Vector2(0, Rect.Height * gone / paralaxDelayModifier);
    }
}
