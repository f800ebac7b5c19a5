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
        ShowHead(property, showSuitcaseIcon);
        description.Text = Markup.Literal(property.Address);
        description.SetActive(property.Address.Length > 0);
        continentLabel.Setup(property.CategoryId, property.Continent);
        labels.IsActive = propertySpecialBoost.Object.IsActive || continentLabel.Object.IsActive;
        hideableDescription.SetActive(showSpecialEventFields && !string.IsNullOrEmpty(property.Description));
        if (hideableDescription.Object.IsActive)
            hideableDescription.Setup(property.Description);
    }

    /// <summary>What both cards show: the name with its crest, the badge, the bonus and the suitcase.</summary>
    protected void ShowHead(IPropertyInfoCardModel property, bool showSuitcaseIcon)
    {
        title.Text = EmojiCrestsManager.ShownName(property.PropertyName);
        EmojiCrestsManager.SetCapitalCityEmoji(title, property.CategoryId, property.VenueID);
        if (property is ICategoryIconCircle category)
            categoryCircle.SetupWithIconDecoration(category);
        else
            categoryCircle.ClearUI();
        propertySpecialBoost.SetupSpecialBoost(property.PropertyBonus);
        labels.IsActive = propertySpecialBoost.Object.IsActive;
        suitcaseImage.SetActive(showSuitcaseIcon);
    }

    public virtual void Clear()
    {
        title.Text = description.Text = "";
        hideableDescription.SetActive(false);
        propertySpecialBoost.Clear();
        propertySpecialBoost.SetActive(false);
        categoryCircle.ClearUI();
        continentLabel.SetActive(false);
        labels.SetActive(false);
    }
}
