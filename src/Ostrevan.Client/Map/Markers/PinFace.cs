using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A venue's pin: its category on a coloured disc, with badges for an owned and for a locked venue.</summary>
public sealed class PinFace : Component
{
    public static readonly Template<PinFace> Template = new(
        "Face",
        face =>
            face.Holding(
                MarkerArt.Picture("map/pin", 1).Named("NormalPin").As(out face.normalPin),
                MarkerArt
                    .Picture("map/pin_locked", 1)
                    .Named("LockedPin")
                    .Hidden()
                    .As(out face.lockedPin)
                    .Holding(MarkerArt.Picture("map/locked", 0.36f, -0.29f, 0.35f).At(0, 0, -0.001f)),
                MarkerArt
                    .Picture("map/pin_head", 1)
                    .Tinted(MarkerArt.Teal)
                    .Named("CategoryBackground")
                    .As(out face.categoryBackground),
                MarkerArt
                    .Picture("glyph:Domain", 0.4f, y: MarkerArt.HeadY)
                    .Named("CategoryIcon")
                    .As(out face.categoryIcon)
            )
    );

    private WorldSprite normalPin = null!;
    private WorldSprite lockedPin = null!;
    private WorldSprite categoryBackground = null!;
    private WorldSprite categoryIcon = null!;

    public static WorldSprite OwnedBadge() =>
        MarkerArt.Picture("map/owned", 0.36f, 0.29f, 0.35f).Named("IsInPortfolioIcon").Hidden();

    /// <summary>
    /// Without an icon, the one that it had stays while <paramref name="keepsIconWhenNone"/>: a venue's icon is still
    /// on its way, while a pinned point that has none shows none.
    /// </summary>
    public void Show(Color color, Sprite? icon, bool isShareLocked, bool keepsIconWhenNone = true)
    {
        categoryBackground.Color = color;
        categoryIcon.Sprite = icon ?? (keepsIconWhenNone ? categoryIcon.Sprite : null);
        normalPin.SetActive(!isShareLocked);
        lockedPin.SetActive(isShareLocked);
    }
}
