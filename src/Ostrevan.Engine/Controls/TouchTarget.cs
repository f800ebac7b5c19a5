using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Controls;

public static class TouchTarget
{
    /// <summary>The least width and height, in canvas units, that a finger can be trusted to hit.</summary>
    public const float SmallestSize = 44 * Layout.LayoutExtensions.Dp;

    /// <summary>Makes the object's graphic a ray target, and gives it an invisible one if it has none.</summary>
    public static T Touchable<T>(this T node)
        where T : Node
    {
        var graphic = node.GetComponent<Graphic>() ?? node.Object.Add(new Image { Color = Color.Clear });
        graphic.IsRayTarget = true;
        return node;
    }
}
