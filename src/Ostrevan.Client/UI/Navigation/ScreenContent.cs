using System.Numerics;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>Marks the content area of a screen. It fills the screen, unless a side menu stands beside it.</summary>
public sealed class ScreenContent : Component
{
    public const float TabletMenuWidth = 770;

    public Vector2 GetSize => Rect.Size;

    public void LeaveRoomForMenu()
    {
        if (ReadingDirection.Current.IsRightToLeft)
            Rect.OffsetMax = Rect.OffsetMax with { X = -TabletMenuWidth };
        else
            Rect.OffsetMin = Rect.OffsetMin with { X = TabletMenuWidth };
    }
}
