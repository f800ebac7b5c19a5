/*
 * Shows a main reward's picture in a small fixed square; the template loads the default gift as it
 * builds the item, and Setup falls back on it for a null icon, then returns the item so that the
 * caller can store it in the same expression.
 */
namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>One main reward's icon; without one, a default.</summary>
public sealed class LootboxMainRewardIconItem : Component
{
    private const float IconSize = 44;

    public static readonly Template<LootboxMainRewardIconItem> Template = new(
        "LootboxMainRewardIconItem",
        item =>
        {
            item.defaultIcon = Sprite.Load("rewards/gift");
            return Ui.Area(Ui.Picture(IconSize).Pin(Anchor.Center).As(out item.rewardIcon)).Size(IconSize + 8);
        }
    );

    private Image rewardIcon = null!;
    private Sprite? defaultIcon;

    public LootboxMainRewardIconItem Setup(Sprite? icon)
    {
        rewardIcon.Sprite = icon ?? defaultIcon;
        return this;
    }
}
