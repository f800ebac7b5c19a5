/*
 * Holds an event's picture together with a plain colour. It starts hidden and Setup doesn't show
 * it, so whoever fills it also has to turn it on.
 */
namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>An event's picture, which a venue's screens show in place of the map.</summary>
public sealed class PropertySpecialBackground : Component
{
    private readonly Image backgroundImage = new() { IsPicture = true, Fit = SpriteFit.Cover };
    private readonly Image backgroundImageColor = new();

    public static PropertySpecialBackground Create()
    {
        var background = new PropertySpecialBackground();
        return background.Holding(background.backgroundImageColor, background.backgroundImage).Hidden();
    }

    public void Setup(Sprite? image, Color color)
    {
        (backgroundImage.Sprite, backgroundImageColor.Color) = (image, color);
        // The colour shows only along with a picture. A null image clears the sprite, hides the
        // colour and is logged, so nothing stays from an earlier event.
        backgroundImageColor.SetActive(image is not null);
        if (image is null)
            Log.Error("Cannot set background special image cause it's null");
    }
}
