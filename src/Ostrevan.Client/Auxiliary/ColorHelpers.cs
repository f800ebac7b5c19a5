using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;

namespace Ostrevan.Client.Auxiliary;

public static class ColorHelpers
{
    /// <summary>The colour with its alpha replaced, not added to.</summary>
    public static Color ChangeAlphaBy(this Color color, byte alphaValue) => color with { A = alphaValue / 255f };

    /// <summary>Sets the opacity of a text or an image.</summary>
    public static T SetAlpha<T>(this T element, byte alpha)
        where T : Graphic
    {
        element.Color = element.Color.ChangeAlphaBy(alpha);
        return element;
    }
}
