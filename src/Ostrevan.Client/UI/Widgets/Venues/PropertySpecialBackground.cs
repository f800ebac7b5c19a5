namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>An event's picture, which a venue's screens show in place of the map.</summary>
public sealed class PropertySpecialBackground : Component
{
    private readonly Image _backgroundImage = new() { IsPicture = true, Fit = SpriteFit.Cover };
    private readonly Image _backgroundImageColor = new();

    public static PropertySpecialBackground Create()
    {
        var background = new PropertySpecialBackground();
        return background.Holding(background._backgroundImageColor, background._backgroundImage).Hidden();
    }

    public void Setup(Sprite? image, Color color)
    {
        (_backgroundImage.Sprite, _backgroundImageColor.Color) = (image, color);
        _backgroundImageColor.SetActive(image is not null);
        if (image is null)
            Log.Error("Cannot set background special image cause it's null");
    }
}
