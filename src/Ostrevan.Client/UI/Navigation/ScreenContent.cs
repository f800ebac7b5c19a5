using System.Numerics;
using Ostrevan.Client.Auxiliary;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>Marks the content area of a screen. It fills the screen, unless a side menu stands beside it.</summary>
public sealed class ScreenContent : Component
{
    public Vector2 GetSize => Rect.Size;

    public void LeaveRoomForMenu(float menuWidth)
    {
        if (ReadingDirection.Current.IsRightToLeft)
            Rect.SetRight(menuWidth);
        else
            Rect.SetLeft(menuWidth);
    }
}
