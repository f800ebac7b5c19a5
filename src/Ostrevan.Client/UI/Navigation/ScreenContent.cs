using System.Numerics;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>Marks the content area of a screen, which on a tablet leaves room for the side menu.</summary>
public sealed class ScreenContent : Component
{
    public const float TabletMenuWidth = 770;

    public Vector2 GetSize => Rect.Size;

    protected override void Awake()
    {
        if (ScreenExtensions.IsTabletDisplay())
            Rect.OffsetMin = Rect.OffsetMin with { X = TabletMenuWidth };
    }
}
