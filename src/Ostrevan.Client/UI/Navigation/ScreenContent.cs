using System.Numerics;
using Ostrevan.Client.Auxiliary;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>
/// Marks the content area of a screen that carries the side menu. On a tablet, where the menu stays open, the content
/// starts <see cref="TabletOffset"/> in from the side the menu stands at.
/// </summary>
public sealed class ScreenContent : Component
{
    public const float TabletOffset = 770;

    public Vector2 GetSize => Rect.Size;

    protected override void OnAttach()
    {
        if (!ScreenCanvas.IsTabletDisplay())
            return;

        if (ReadingDirection.Current.IsRightToLeft)
            Rect.SetRight(TabletOffset);
        else
            Rect.SetLeft(TabletOffset);
    }
}
