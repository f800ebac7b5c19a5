/*
 * Shows a reward as an icon centred on a square background, with the template building the two
 * images and Setup giving them their sprites.
 */
namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>An additional reward's icon on its tile.</summary>
public sealed class AdditionalRewardItem : Component
{
    /// <summary>
    /// The 28 icon on the 40 tile leaves a rim of 6 on each side.
    /// </summary>
    public static readonly Template<AdditionalRewardItem> Template = new(
        "AdditionalRewardItem",
        item =>
            Ui.Area(
                    new Image { IsPicture = true }
                        .Named("Background")
                        .Fill()
                        .As(out item.background),
                    Ui.Picture(28).Pin(Anchor.Center).As(out item.icon)
                )
                .Size(40)
    );

    private Image background = null!;
    private Image icon = null!;

    public AdditionalRewardItem Setup(Sprite? backgroundSprite, Sprite? iconSprite)
    {
        (background.Sprite, icon.Sprite) = (backgroundSprite, iconSprite);
        // Returned so that creating and filling a tile can be chained in one expression.
        return this;
    }
}
