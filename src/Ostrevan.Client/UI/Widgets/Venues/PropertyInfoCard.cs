using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>The card at the head of a venue's screens.</summary>
public partial class PropertyInfoCard : Component
{
    public void UpdateContent(
        IPropertyInfoCardModel property,
        bool showSuitcaseIcon,
        bool showSpecialEventFields = true
    )
    {
        title.Text = EmojiCrestsManager.ShownName(property.PropertyName);
        EmojiCrestsManager.SetCapitalCityEmoji(title, property.CategoryId, property.VenueID);
        description.Text = Markup.Literal(property.Address);
        description.SetActive(property.Address.Length > 0);
        if (property is ICategoryIconCircle category)
            categoryCircle.SetupWithIconDecoration(category);
        else
            categoryCircle.ClearUI();
        propertySpecialBoost.SetupSpecialBoost(property.PropertyBonus);
        continentLabel.Setup(property.CategoryId, property.Continent);
        labels.IsActive = propertySpecialBoost.Object.IsActive || continentLabel.Object.IsActive;
        suitcaseImage.SetActive(showSuitcaseIcon);
        hideableDescription.SetActive(showSpecialEventFields && !string.IsNullOrEmpty(property.Description));
        if (hideableDescription.Object.IsActive)
            hideableDescription.Setup(property.Description);
    }

    public virtual void Clear()
    {
        title.Text = description.Text = "";
        categoryCircle.ClearUI();
        labels.SetActive(false);
        suitcaseImage.SetActive(false);
        hideableDescription.SetActive(false);
    }
}
