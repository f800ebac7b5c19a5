using System.Numerics;
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Widgets.InvertedMasking;

/// <summary>Darkens the screen except for outlined holes over the things that the player should tap.</summary>
public sealed class InvertedMaskController : Component, IPressHandler
{
    private const int SortOrder = 150;
    private const float HoleRadius = 12;

    public static readonly Template<InvertedMaskController> Template = new(
        "InvertedMaskController",
        _ =>
            new Veil()
                .Colored(Role.TutorialVeil)
                .Touchable()
                .Set(veil => DpCanvasScaler.CanvasOn(veil.Object).SortOrder = SortOrder)
    );

    public event Action? OnClickAnywhere;

    /// <summary>Without an element, the holes that there are stay.</summary>
    public void SetCutoutRectTransform(UiRect? element, Insets padding = default)
    {
        if (element is not null)
            SetCutoutRectTransforms([(element, padding)]);
    }

    /// <summary>Replaces the holes. The padding says how far, in dp, each reaches beyond its element.</summary>
    public void SetCutoutRectTransforms(IEnumerable<(UiRect? Element, Insets Padding)> elements)
    {
        Object.DestroyChildren();
        RequireComponent<Veil>().Holes =
        [
            .. elements
                .Where(cutout => cutout.Element is { Object.IsDestroyed: false })
                .Select(cutout => (Hole(cutout.Element!, cutout.Padding), HoleRadius * Ui.Dp)),
        ];
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("Clicked anywhere");
        OnClickAnywhere?.Invoke();
    }

    private UiRect Hole(UiRect element, Insets padding)
    {
        var hole = Ui.Box(Role.Coins, HoleRadius)
            .Named("InvertedMaskHole")
            .Set(stroke => stroke.Outline = 2 * Ui.Dp)
            .PinAsPlaced(Anchor.BottomLeft);
        this.Holding(hole);
        var (min, max) = (Rect.ToLocal(element.WorldBounds.Min), Rect.ToLocal(element.WorldBounds.Max));
        min -= new Vector2(padding.Left, padding.Bottom) * Ui.Dp;
        max += new Vector2(padding.Right, padding.Top) * Ui.Dp;
        // A hole round something at the screen's edge keeps its outline on the screen.
        (min, max) = (Vector2.Max(min, Rect.LocalBounds.Min), Vector2.Min(max, Rect.LocalBounds.Max));
        hole.Rect.Size = Vector2.Max(max - min, Vector2.Zero);
        hole.Rect.LocalPosition = min;
        return hole.Rect;
    }
}
