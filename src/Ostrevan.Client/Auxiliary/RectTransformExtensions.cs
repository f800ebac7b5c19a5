using Ostrevan.Engine.UI;

namespace Ostrevan.Client.Auxiliary;

/// <summary>Insets of a rectangle inside its parent; the other component of each corner offset stays.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };
}
