/*
 * Fills an upgrade row and remembers its upgrade, which the buy button hands to OnBuyButtonClick.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Upgrades;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Popups.Upgrades;

public sealed partial class PropertyUpgradeListElement : Component
{
    private PropertyUpgrade? _propertyUpgrade;

    public event Action<PropertyUpgrade>? OnBuyButtonClick;

    public void UpdateContent(PropertyUpgrade propertyUpgrade, bool isPurchased)
    {
        _propertyUpgrade = propertyUpgrade;
        // The title doubles as a text key: "New Roof" looks up "upgrade.item.new.roof", so a
        // renamed title needs a matching text.
        titleText.Text = Texts.Get($"upgrade.item.{propertyUpgrade.Title.ToLowerInvariant().Replace(' ', '.')}");
        // The boost is a fraction: 0.15 reads "+15%" and -0.05 reads "-5%".
        descriptionText.Text = $"{propertyUpgrade.BoostPercentage:+#%;-#%} {Texts.Get("chance.card.rent.bonus")}";
        icon.Sprite = Pictures.Image.TextureToSprite(propertyUpgrade.Icon) ?? Sprite.Load(defaultIcon);
        buyButton.Interactable = !isPurchased;
        buyButton.Text = isPurchased ? Texts.Get("nearby.owned") : $"<sprite=0>{propertyUpgrade.Price:n0}";
    }
}
